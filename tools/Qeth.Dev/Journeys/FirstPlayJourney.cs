namespace Qeth.Dev;

/// <summary>A new player, from the loading screen through the opening scenario and every lesson to a free map.</summary>
sealed class FirstPlayJourney : Journey
{
    public override PlayerSetup Setup => new() { WaitsForFirstScreen = false };

    /// <summary>The stages that every first play has: those of the interface lessons and of the first board.</summary>
    public static List<TutorialStageType> CertainStages =>
        [
            .. TutorialDatabase
                .Data.Tutorials.Where(lesson =>
                    lesson is { Category: TutorialCategory.UI } or { Type: TutorialType.Match3StartMatch }
                )
                .OrderBy(lesson => lesson.Category)
                .ThenBy(lesson => lesson.Order)
                .SelectMany(lesson => lesson.Stages, (_, stage) => stage.Id),
        ];

    public override void Play(Player player)
    {
        player.WaitFor<UISplashScreenWindow>();
        player.WaitForFirstScreen();

        List<TutorialStageType> seen = [];
        new Pupil(player) { OnStage = Look }.PlayUntilFree();

        player.ExpectEqual(
            string.Join(' ', CertainStages),
            string.Join(' ', seen.Where(CertainStages.Contains)),
            "the stages"
        );
        ExpectGraduate(player);

        void Look(TutorialStage stage)
        {
            seen.Add(stage.Id);
            player.Shot(stage.Id.ToString());
            player.ExpectEqual("", string.Join('\n', player.TextFaults()), "the faults of the texts");
        }
    }

    /// <summary>Each lesson has left its mark exactly once, and the town is the player's, now and after a restart.</summary>
    public static void ExpectGraduate(Player player)
    {
        player.WaitForServer();
        player.Wait(1);
        player.Shot("free");
        player.OpenPage(UIMainMenuButtonType.Quest);

        player.Restart();
        player.WaitForFirstScreen();
        player.Expect(!TutorialManager.Instance.HaveUncompletedTutorial(), "the server to remember every lesson");
        var store = StaticData.Data;
        player.ExpectEqual((2, 1), (store.FindGirl(1)!.CurrentDate, store.FindGirl(2)!.CurrentDate));
        player.ExpectEqual(1, store.UserSkills.Sum(skill => skill.CurrentUpgrade));
        player.ExpectEqual(1, store.FindGirl(1)!.Gifts.Count(gift => gift.Owned));
        player.ExpectEqual(0, store.Items.Single(item => item.PowerUpType == PowerUpType.Compliment).Count);
        player.ExpectEqual(store.Consts.MaxEnergyCount, Maindata.Current.EnergyCount);
    }
}
