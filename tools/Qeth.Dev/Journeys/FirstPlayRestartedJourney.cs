namespace Qeth.Dev;

/// <summary>The first play of someone who closes the game at every stage in turn, and once in the middle of each date.</summary>
sealed class FirstPlayRestartedJourney : Journey
{
    public override void Play(Player player)
    {
        HashSet<TutorialStageType> leftStages = [];
        HashSet<int> leftDates = [];
        new Pupil(player)
        {
            OnStage = stage => RestartIf(leftStages.Add(stage.Id)),
            OnMove = () => RestartIf(leftDates.Add(StaticData.Data.Profile.MatchWinCount)),
        }.PlayUntilFree();

        player.ExpectEqual(
            "",
            string.Join(' ', FirstPlayJourney.CertainStages.Except(leftStages)),
            "the stages never left"
        );
        player.ExpectEqual(3, leftDates.Count);
        FirstPlayJourney.ExpectGraduate(player);

        void RestartIf(bool isFirstTime)
        {
            if (isFirstTime)
                player.Restart();
        }
    }
}
