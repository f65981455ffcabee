/*
 * Replaces one component of a vector; the result is a copy and the argument stays unchanged, so
 * callers must use the returned value.
 */
namespace Qeth.Game.Core;

public static class VectorUtils
{
    public static Vector2 SetX(this Vector2 vector, float x) => vector with { X = x };

    public static Vector2 SetY(this Vector2 vector, float y) => vector with { Y = y };

    public static Vector3 SetX(this Vector3 vector, float x) => vector with { X = x };

    public static Vector3 SetY(this Vector3 vector, float y) => vector with { Y = y };

    public static Vector3 SetZ(this Vector3 vector, float z) => vector with { Z = z };
}
