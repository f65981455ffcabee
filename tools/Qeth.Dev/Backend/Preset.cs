using Qeth.Backend;
using Qeth.Backend.Design;
using Qeth.Backend.Rules;

namespace Qeth.Dev;

/// <summary>A prepared profile: whoever logs in to a backend with these options starts from it.</summary>
/// <example><c>Preset.MidGame.With(game => game.Player.Crystals = 0).ApplyTo(options)</c></example>
sealed record Preset(string Name, Action<Playthrough> Prepare, Func<GameContent, GameContent>? EditContent = null)
{
    /// <summary>Opens on the first scene.</summary>
    public static Preset New { get; } = new("new", _ => { });

    /// <summary>A free map on day 0. Girl 1 has had two dates and girl 2 one; only zone 1 is open.</summary>
    public static Preset AfterTutorial { get; } =
        new(
            "after-tutorial",
            game =>
            {
                game.FinishTutorial();
                game.WinDates(girlId: 1, dates: 2);
                game.WinDates(girlId: 2, dates: 1);
                game.Player.SkillLevels[(int)UserSkillType.Red] = 1;
                game.Player.Girls[1].Gifts.Add(game.Design.Girl(1).GiftId(0));
                game.Player.Crystals = 30;
                game.GoToDay(0);
            }
        );

    /// <summary>
    /// Day 2, when every event is on, with a sale and a girl pack. Zones 1 to 3 are open and their revenue is ready;
    /// girl 1 has had her five dates, girls 2, 3 and 5 three, two and one; girl 9 is a guest. Nothing pops up by itself.
    /// </summary>
    public static Preset MidGame { get; } =
        AfterTutorial.With(game =>
        {
            game.OpenZones(lastZone: 3);
            game.WinDates(girlId: 1, dates: 5);
            game.WinDates(girlId: 2, dates: 3);
            game.WinDates(girlId: 3, dates: 2);
            game.WinDates(girlId: 5, dates: 1);
            game.Player.Girls[1].Facts.UnionWith([1, 2]);
            game.PayStoryQuests(12);
            game.Stock(money: 3000, crystals: 300, powerUps: 2, collectables: 3);
            game.Player.GallerySize = 20;
            game.Player.CalendarDaysClaimed = 2;
            game.GoToDay(2);
        }) with
        {
            Name = "mid-game",
        };

    /// <summary>
    /// Day 9, when every event is on again. All zones are open, everyone is met and has had her five dates, girl 1 all
    /// her super dates and girl 2 one, and the gallery has the animated photo and the comic.
    /// </summary>
    public static Preset LateGame { get; } =
        MidGame.With(game =>
        {
            game.OpenZones(lastZone: 6);
            foreach (var girl in game.Design.Girls)
                game.WinDates(
                    girl.Id,
                    dates: 5,
                    superDates: girl.Id switch
                    {
                        1 => 3,
                        2 => 1,
                        _ => 0,
                    }
                );
            game.GiveItem(game.Design.Girl(1).SecondOutfit, 1);
            Gallery.Add(game, photoId: 73);
            game.PayStoryQuests(30);
            game.Stock(money: 20_000, crystals: 1000, powerUps: 5, collectables: 12);
            foreach (var skill in game.Design.Match.Skills)
                game.Player.SkillLevels[skill.Id] = 2;
            game.Player.GallerySize = 80;
            game.Player.CalendarDaysClaimed = 7;
            game.GoToDay(9);
        }) with
        {
            Name = "late-game",
        };

    public Preset With(Action<Playthrough> edit) => this with { Prepare = Prepare + edit };

    /// <summary>The player has yet to be given these lessons.</summary>
    public Preset Without(params TutorialType[] lessons) => With(game => game.Player.Lessons.ExceptWith(lessons));

    /// <summary>The dungeon event runs on days 2 to 6 of every fortnight, as it would if it were enabled.</summary>
    public Preset WithDungeonEvent() => WithContent(content => content.WithDungeonEvent());

    /// <summary>As if the files of content/design said so.</summary>
    public Preset WithDesign(Func<GameDesign, GameDesign> edit) =>
        WithContent(content =>
        {
            var design = edit(content.Design);
            var dialogs = DialogCompiler.Load(Path.Combine(ContentFolder.Find(), "design"));
            return content with { Design = design, Static = new StaticContent(design, dialogs) };
        });

    /// <summary>Has the backend serve other content than the shipped.</summary>
    public Preset WithContent(Func<GameContent, GameContent> edit) =>
        this with
        {
            EditContent = content => edit(EditContent?.Invoke(content) ?? content),
        };

    public BackendOptions ApplyTo(BackendOptions options) =>
        options with
        {
            PrepareNewPlayer = Prepare,
            Content = EditContent?.Invoke(options.Content ?? GameContent.Shipped) ?? options.Content,
        };
}
