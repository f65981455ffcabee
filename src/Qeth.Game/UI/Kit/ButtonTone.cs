/*
 * Names the button colours and turns one into a sprite id: Rose with "kit_button" gives
 * "kit_button_rose", so renaming a tone changes the sprite it asks for.
 */
namespace Qeth.Game.UI;

public enum ButtonTone
{
    Rose,
    Gold,
    Plum,
    Teal,
    Grey,
}

static class ButtonToneArt
{
    public static string SpriteId(this ButtonTone tone, string shape) =>
        $"{shape}_{tone.ToString().ToLowerInvariant()}";
}
