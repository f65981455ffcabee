namespace Qeth.Game.Match3;

/// <summary>Runs one match, from its start until the player is back on the dialog screen or the main menu.</summary>
public sealed partial class Match3GameplayManager : Singleton<Match3GameplayManager>
{
    static Match3Data Match => DynamicData.Current.Match3Data;

    /// <summary>Freezes a running match: the server has gone into technical works.</summary>
    public void TechnicalWorkCheck()
    {
        if (Match.IsMatch3Active)
            Match.Interactable = false;
    }
}
