/*
 * Lists the pictures of the dialog screen and of what opens from it: bubbles, answers, the super
 * date popups and a sheet of emotions. An entry pairs a subject class with an action; Shot.Of runs
 * the action, then waits for the subject to appear. Most actions start with JumpToGirl and press
 * on from there, and the super date ones build on one another. UIDialogWindow is pictured several
 * times, so the state suffix is what keeps those names apart.
 */
namespace Qeth.Dev;

sealed class DialogShots : ShotSet
{
    /// <summary>
    /// Used only where a shot leaves its Setup null. ShotSet.All takes one or the other and merges
    /// nothing, so an override has to name its profile again, as "tired" does with Preset.MidGame.
    /// </summary>
    public override PlayerSetup Setup => new() { Profile = Preset.MidGame };

    /// <summary>
    /// The first three shots override with a bare new(), which is not null and so replaces the
    /// mid-game profile with the defaults. Their actions open no dialog themselves and count on the
    /// one such a game starts with.
    /// </summary>
    public override IEnumerable<Shot> Shots =>
        [
            Shot.Of<UIDialogWindow>(player => player.Wait(5), "opening") with
            {
                Setup = new(),
            },
            Shot.Of<UIDialogWindow>(player => player.ReadDialog(), "question") with
            {
                Setup = new(),
            },
            Shot.Of<UIDialogWindow>(player => player.PlayDialog(), "warning") with
            {
                Setup = new(),
            },
            Shot.Of<UIDialogWindow>(player => player.JumpToGirl(girlId: 2)),
            Shot.Of<UIDialogWindow>(player => player.JumpToGirl(girlId: 1), "stars"),
            Shot.Of<UIDialogWindow>(player => player.JumpToGirl(girlId: 5), "tired") with
            {
                Setup = new() { Profile = Preset.MidGame.With(game => game.SetGirlEnergy(5, 2)) },
            },
            Shot.Of<UIReplicaElement>(Greet) with
            {
                SettleSeconds = 0,
            },
            Shot.Of<UIAnswerGroup>(AskAboutHer),
            Shot.Of<UIAnswerElement>(PickAnAnswer, "picked") with
            {
                SettleSeconds = 0.5f,
            },
            Shot.Of<UISuperGamePopup>(player => ShowSuperDates(player, girlId: 2)) with
            {
                Setup = new() { Profile = Preset.LateGame },
            },
            Shot.Of<UISuperGamePopup>(ChooseFirstLevel, "price") with
            {
                Setup = ShortOfItems,
            },
            Shot.Of<UISuperGamePopup>(UnlockFirstLevel, "unlocked"),
            Shot.Of<UISuperGamePopupNew>(ShowSingleLevel) with
            {
                Setup = ShortOfItems,
            },
            Shot.Of<AnimationElement>(ShowEmotions),
        ];

    /// <summary>
    /// Leaves a single seashell for the pictures that stop at the price. The "unlocked" shot keeps
    /// the set's own setup, because it goes on to press unlock_all.
    /// </summary>
    static PlayerSetup ShortOfItems => new() { Profile = Preset.MidGame.With(game => game.SetItem("seashell", 1)) };

    /// <summary>
    /// A bubble exists while its text is still being printed, so the wait in Shot.Of would be met
    /// too early. This waits until at least one bubble has its full text, which is why the shot can
    /// settle for 0 seconds.
    /// </summary>
    static void Greet(Player player)
    {
        player.JumpToGirl(girlId: 3);
        DialogGameplayManager.Instance.ShowRandomReplic(ReplicType.Start);
        player.WaitUntil(() =>
            player.FindAll<UIReplicaElement>().Any(bubble => bubble.State == PrintingState.FullText)
        );
    }

    static void AskAboutHer(Player player)
    {
        player.JumpToGirl(girlId: 3, "open_fact_dialog");
        player.ReadDialog();
    }

    static void PickAnAnswer(Player player)
    {
        player.JumpToGirl(girlId: 2, "girl_2_sd_after");
        player.ReadDialog();
        player.Tap("answer_1");
    }

    static void ShowSuperDates(Player player, int girlId)
    {
        player.JumpToGirl(girlId);
        player.Tap("super_date");
    }

    /// <summary>
    /// Runs ShowSuperDates first, so the popup is asked for before its level button is tapped;
    /// UnlockFirstLevel carries on from here.
    /// </summary>
    static void ChooseFirstLevel(Player player)
    {
        ShowSuperDates(player, girlId: 1);
        player.Tap("super_date_level_1");
    }

    static void UnlockFirstLevel(Player player)
    {
        ChooseFirstLevel(player);
        player.Tap("unlock_all");
    }

    static void ShowSingleLevel(Player player)
    {
        // Has to come before the button is tapped: the same popup type then opens as
        // UISuperGamePopupNew, the class this shot waits for.
        UIPopupManager.Instance.Bind<UISuperGamePopupNew>(UIpopupType.SuperGamePopup);
        ShowSuperDates(player, girlId: 1);
    }

    static void ShowEmotions(Player player)
    {
        var faces = Ui.Grid(2);
        // Placed at the tooltip order with a backdrop of its own, so the sheet covers the window
        // the game started on.
        player.Scene.Root.Add(Ui.Layers(Ui.PageBackdrop(), faces).Layered(SortingOrders.Tooltip));
        foreach (var emotion in EmotionsDatabase.Data.Emotions)
        {
            var face = Ui.Icon($"girl_{emotion.GirlId}_blank_face", 480);
            faces.Add(Ui.Column(face, Ui.Heading().OnDark().Showing(emotion.Title)));
            // The stages of an emotion are added to one and the same face, so three stages give
            // three animations on top of each other and not three pictures.
            foreach (var stage in emotion.Stages)
                face.Add(new AnimationElement()).Init(stage);
        }
    }
}
