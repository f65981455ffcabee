/*
 * Shows the match's counters and lets them catch up as numbers land. OnGemDestroyed sends a number
 * from the gem to its counter; on arrival OnFinishTextMoving adds the value to the Visual fields
 * of Match3Data, redraws and bumps the counter. SetVisualProgress draws from those Visual fields,
 * so a value that skips them stays unseen.
 */
namespace Qeth.Game.Match3;

/// <summary>All of the match screen but the board. Its counters trail the match by the flight of the numbers.</summary>
public sealed partial class UIMatch3Window : UIBaseWindow<UIMatch3Controller>
{
    static Match3Data Match => Match3Data.Current;
    static StaticData Store => StaticData.Data;
    static GirlStaticData Girl => Maindata.Current.SelectedGirl!;

    public override void Initialize(UIMatch3Controller controller)
    {
        base.Initialize(controller);
        backButton.OnClick(controller.OnBackButtonClick);
        backgroundImage.Sprite = Art.Sprite("match3_background");
        girlImage.Sprite = Art.Sprite($"girl_{Girl.Id}_match_sprite");
        bgImage.Sprite = Art.Sprite("back_zone_" + Girl.FavoriteGem.ToString().ToLowerInvariant());
        favouriteGemIcon.Sprite = Art.Sprite(Store.FindGem(Girl.FavoriteGem)?.IconResourceId);
    }

    public override void Refresh()
    {
        // The way out appears only after both the first scenario and the whole tutorial are
        // complete.
        backButton.Active = Store.Profile.IsFirstScenarioComplete && TutorialManager.Instance.IsTutorialFullComplete();
        kirvaneLevelTransform.Active = Match.GameMode.IsOrdinaryDate();
        SetVisualProgress();
    }

    public override void ShowPreviousWindow() => Controller.OnBackButtonClick();

    public void OnGemDestroyed(GemValue scored)
    {
        // Picked once at launch and captured by the callback, so the counter that the number flies
        // to is also the one that bumps.
        var counter = CounterFor(scored.Gem);
        var number = Add(new UIGemRewardText(scored.Value, GemLooks.Number(scored.Gem)));
        number.Position = scored.ScreenPosition;
        number.Init(counter.WorldRect.Centre, () => OnFinishTextMoving(scored, counter));
    }

    Label CounterFor(Gem gem) =>
        gem.Type.IsTurnGem ? turnsLeftText
        : gem.Type == GemType.Heart ? kirvaneLevelProgressBar.Label
        : scoreProgressBar.Label;

    void OnFinishTextMoving(GemValue scored, Label counter)
    {
        UpdateVisualParameters(scored.Gem, scored.Value);
        SetVisualProgress();
        Bump(counter);
    }

    static void Bump(Node counter)
    {
        // Numbers may land 0.05 seconds apart while a bump takes 0.2, so the running tween is
        // stopped before the scale is set again.
        counter.KillTweens();
        counter.Scale = new Vector2(1.2f);
        counter.ScaleTo(1, 0.2f);
    }

    void UpdateVisualParameters(Gem gem, int value)
    {
        if (gem.Type.IsTurnGem)
            Match.VisualTurnsLeft += value;
        else if (gem.Type == GemType.Heart)
            AddVisualHeart();
        else
            Match.VisualScore += value;
    }

    /// <summary>
    /// Repeats the meter's own rule on the visual copy, one heart per number, whatever its value.
    /// Progress is never reset on a new level: if level 1 asks for 5, the fifth heart brings level
    /// 2 with progress still at 5.
    /// </summary>
    void AddVisualHeart()
    {
        var before = Match.VisualKirvaneLevel;
        if (KirvaneMeter.WithHeart(Store, before, Match.VisualKirvaneLevelProgress) is not var (level, progress))
            return;
        Match.VisualKirvaneLevelProgress = progress;
        // The same level comes back below the threshold, or when the table has no next one; only
        // the progress has changed then.
        if (level == before)
            return;
        (Match.VisualPreviousKirvaneLevel, Match.VisualKirvaneLevel) = (before, level);
        Bump(kirvaneLevelText);
        VisualEffectManager.Instance.SpawnFX("sparkle", kirvaneLevelText.WorldRect.Centre, Theme.Blush);
    }

    void SetVisualProgress()
    {
        // Only the text stops at zero; the stored count keeps its value.
        turnsLeftText.Text = Math.Max(0, Match.VisualTurnsLeft).ToString();
        turnsLeftText.Color = Match.VisualTurnsLeft <= FewTurns ? Theme.Blush : Color.White;
        ShowCount(scoreProgressBar, Match.VisualScore, Match.GoalScore);

        if (Match.VisualKirvaneLevel is not { } level)
            return;
        kirvaneLevelText.Text = $"+{KirvaneMeter.PercentPerLevel(Store) * level.Level}%";
        // A level with ToNextLevel of 0 counts as at the limit, so ShowCount isn't given it as a
        // divisor.
        if (!KirvaneMeter.IsAtLimit(Store, level))
            ShowCount(kirvaneLevelProgressBar, Match.VisualKirvaneLevelProgress, level.ToNextLevel);
        else
        {
            kirvaneLevelProgressBar.SetText("Max");
            kirvaneLevelProgressBar.SetProgress(1);
        }
    }

    static void ShowCount(UIProgressBar bar, int count, int goal)
    {
        bar.SetText($"{count}/{goal}");
        // The cast comes before the division, as whole numbers would give 0 right up to the goal:
        // 450 of 1000 is 0.45.
        bar.SetProgress((float)count / goal);
    }
}
