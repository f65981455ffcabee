namespace Qeth.Dev;

/// <summary>Time with the girls: dialogs and dates, her menu, her outfits, and the gallery.</summary>
sealed partial class GirlsJourney : Journey
{
    public override PlayerSetup Setup => new() { Profile = Preset.MidGame.With(PrepareDialogs).With(FillGallery) };

    public override void Play(Player player)
    {
        BrowseGallery(player);
        UseGirlMenu(player);
        PlayDialogs(player);
    }
}
