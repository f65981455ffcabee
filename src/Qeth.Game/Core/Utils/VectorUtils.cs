namespace Qeth.Game.Core;

public static class VectorUtils
{
    public static Vector2 SetX(this Vector2 vector, float x) => vector with { X = x };

    public static Vector2 SetY(this Vector2 vector, float y) => vector with { Y = y };
}
