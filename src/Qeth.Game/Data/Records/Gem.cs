namespace Qeth.Game.Data;

/// <summary>A kind of gem on the board.</summary>
public class Gem
{
    public GemType Type;
    public GemColor Color;
    public string TitleLocalizationKey = "";
    public string DescriptionLocalizationKey = "";
    public string IconResourceId = "";
    public bool IsInteractable;
    public int BaseValue;

    /// <summary>How often it is generated, relative to the other kinds.</summary>
    public int Weight;

    public Gem Copy() => (Gem)MemberwiseClone();

    public Color GetColor() =>
        Color switch
        {
            GemColor.Red => Engine.Color.FromBytes(251, 7, 7),
            GemColor.Green => Engine.Color.FromBytes(18, 159, 73),
            GemColor.Blue => Engine.Color.FromBytes(0, 74, 209),
            GemColor.Orange => Engine.Color.FromBytes(237, 98, 23),
            GemColor.Hearth => Engine.Color.FromBytes(237, 40, 145),
            _ => Engine.Color.Black,
        };
}
