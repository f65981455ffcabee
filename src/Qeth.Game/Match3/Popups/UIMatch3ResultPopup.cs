/*
 * Adds the girl's side of the outcome to the shared result: her level marks, her animated and
 * spoken reaction, a photo won, and confetti on a win. The base OnInit runs first and sets up
 * title, buttons and rewards, calling the override of SetUpRewardsData here on the way. That
 * override runs again on each data change, while the marks, reaction and photo are set up once.
 */
namespace Qeth.Game.Match3;

/// <summary>The result with the girl's reaction, her hearts or stars, and the photo won.</summary>
[Popup(UIpopupType.Match3ResultPopup)]
public sealed partial class UIMatch3ResultPopup : MatchResultPopup
{
    protected override void SetUpRewardsData()
    {
        // The base call clears the row, so the berry cell must be added after it.
        base.SetUpRewardsData();
        var berries = Match3Data.Current.Berries;
        if (
            Info.IsWin
            && berries > 0
            && StaticData.Data.Profile.PuzzleEventData is { isActive: true, isConditoinFulfilled: true }
        )
            AddRewardCell().Init("berry_icon", berries, "berry_item_title");
    }

    protected override void OnInit()
    {
        base.OnInit();
        SetUpHeartsAndStars(Info.Girl);
        ShowReaction();
        if (Info is { IsWin: true, NewPhoto: { IconPhotoResId: not "" } photo })
            ShowPhoto(photo);
        if (Info.IsWin)
            VisualEffectManager.Instance.SpawnFX("confetti", scene.WorldRect.Centre, Color.White);
    }

    void SetUpHeartsAndStars(GirlStaticData girl)
    {
        // The girl's levels are those after the match, so on a win the last full mark is the
        // newest. At level 3 the marks 0 to 2 are full and mark 2 pops in; at level 0 none does.
        var (level, levels, full, empty) =
            Info.Mode == MatchGameMode.SuperGame
                ? (girl.CurrentSuperDate, StaticConsts.MAX_SUPER_DATE_LEVEL, "full_star_dialog", "empty_star_dialog")
                : (girl.CurrentDate, StaticConsts.MAX_DATE_LEVEL, "full_heart", "empty_heart");
        for (var i = 0; i < levels; i++)
        {
            var mark = levelMarks.Add(Icon(i < level ? full : empty, 92));
            if (Info.IsWin && i == level - 1)
                PopIn(mark, delay: 0.35f);
        }
    }

    void ShowReaction()
    {
        var figure = scene.Show(
            Info.Girl,
            Maindata.Current.SelectedZone,
            AnimationData.Idle,
            UISpineGirl.FullTemplate(Info.Girl.Id)
        );
        // Plays the reaction once; the idle entry after it waits for its end, so she doesn't
        // freeze on the last frame.
        figure.PlayAnimation(
            AnimationData.Idle with
            {
                Animation = Info.IsWin ? EmotionType.positive : EmotionType.negative,
                Looped = false,
            }
        );
        figure.PlayAnimation(AnimationData.Idle with { PlayOnCompletePreviousEntry = true });

        var type = Info.IsWin ? ReplicType.WinMatch : ReplicType.LostMatch;
        var replica = Info.Girl.Replics.Find(replica => replica.Type == type);
        // A girl without a line for this outcome gets neither text nor voice, and the empty label
        // is hidden.
        girlReplica.Active = replica is not null;
        if (replica is null)
            return;
        girlReplica.Localized(replica.LocalizationKey);
        SoundManager.Instance.PlayReplica(replica.LocalizationKey, Info.Girl, shouldInterruptAnotherReplica: false);
    }

    void ShowPhoto(PhotoStaticData photo)
    {
        // A withheld photo is shown blurred. The girl then moves left to make room for the card on
        // the right.
        photoIcon.Sprite = PhotoRules.IsWithheld(photo.Id) ? photo.Icon?.Blurred : photo.Icon;
        (photoCard.Active, scene.GirlX) = (true, -190);
        PopIn(photoCard, delay: 0.15f);
    }

    static void PopIn(Node node, float delay)
    {
        // Shrunk to nothing at once, so that the node stays unseen through the delay and then
        // grows to full size with a slight overshoot.
        node.Scale = Vector2.Zero;
        node.ScaleTo(1, 0.4f).Eased(Ease.OutBack).Delayed(delay);
    }
}
