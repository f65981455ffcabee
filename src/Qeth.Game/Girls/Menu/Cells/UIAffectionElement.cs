/*
 * Shows an affection goal in one of three states: under way with a bar, ready with a golden tile
 * and a button, or over with a check mark. Init stores the goal, adds its reward cells and calls
 * Refresh, which works the state out from the goal each time. TakeReward reports to the server,
 * books the rewards in the local store and then passes the goal to TakeAffection.
 */
namespace Qeth.Game.Girls;

/// <summary>An affection goal: its progress, and its rewards to take once it is reached.</summary>
public sealed class UIAffectionElement : GirlCell
{
    Node readyBackground = null!;
    Image icon = null!;
    Image collectedIcon = null!;
    Label title = null!;
    Label progressValue = null!;
    UIProgressBar questProgressBar = null!;
    Button takeRewardButton = null!;
    Node rewardsTransform = null!;
    AffectionInfo info = null!;

    public void Init(AffectionInfo info)
    {
        this.info = info;
        icon.Sprite = Art.Sprite(info.Icon);
        title.Localized(info.Title);
        // Adds to what is there and clears nothing, so a cell is meant for one Init;
        // GirlAffectionPanel makes a new cell for each goal.
        foreach (var reward in info.Rewards)
            rewardsTransform.Add(new UIAffectionRewardElement()).Init(reward);
        takeRewardButton.Named($"take_{info.Type}").Clicked.Set(TakeReward);
        Refresh();
    }

    public override void Refresh()
    {
        var isInProgress = info.CompleteState == AffectionCompleteState.InProgress;
        // A complete goal without rewards has nothing to take, so it skips this state and counts
        // as over at once.
        var isReady = info.CompleteState == AffectionCompleteState.Complete && info.Rewards.Count > 0;
        // The comparison relies on the order of the enum: states that come after Complete have to
        // keep higher values.
        var isOver = !isReady && info.CompleteState >= AffectionCompleteState.Complete;
        progressValue.Text = $"{info.CurrentProgress}/{info.MaxProgress}";
        // The bar carries this text while the goal is under way, and the label beside it once the
        // goal is over. In the ready state both are hidden and the button takes their place.
        questProgressBar.SetText(progressValue.Text);
        // The cast keeps the fraction, so 3 of 10 gives 0.3.
        questProgressBar.SetProgress((float)info.CurrentProgress / info.MaxProgress);
        questProgressBar.Active = isInProgress;
        readyBackground.Active = takeRewardButton.Active = isReady;
        collectedIcon.Active = progressValue.Active = isOver;
        rewardsTransform.Alpha = isOver ? 0.5f : 1;
    }

    protected override Node Build() =>
        Row(
                icon = Icon(null, 130),
                Column(
                        title = Heading().AtSize(36).OneLine().Aligned(TextAlign.Left).FillWidth(),
                        Row(
                                Row(
                                        questProgressBar = new UIProgressBar(),
                                        takeRewardButton = PrimaryButton("affection_take").Small(260),
                                        collectedIcon = Icon("checkmark_on", 68),
                                        progressValue = Number(36).Tinted(Theme.Teal)
                                    )
                                    .Spaced(Theme.SmallGap)
                                    .Packed(Anchor.Left)
                                    .FillWidth(),
                                rewardsTransform = Row().Spaced(8)
                            )
                            .FillWidth()
                    )
                    .Spaced(Theme.SmallGap)
                    .FillWidth()
            )
            .Spaced(20)
            .Padded(22, 0)
            .Tall(CellHeight)
            .FillWidth()
            .On(Layers(Tile(), readyBackground = GoldTile()));

    void TakeReward()
    {
        var store = StaticData.Data;
        // The local changes below follow at once, without waiting for the server's answer.
        NewServerManager.Instance.TakeAffectionReward(info.Id);
        foreach (var reward in info.Rewards)
        {
            // The wardrobe is one tap away, and must not wait for the next profile to hear of a new outfit.
            store.GetGirlAndOutfitInfoByItemId(reward.Id, out var outfit, out _);
            // Does nothing for an item that has no outfit.
            outfit?.IsAvailable = true;
            // Runs for each reward, so an item that opens an outfit is counted as well.
            store.ChangeItemCount(reward.Id, reward.Count);
        }
        // Comes after the loop, so the rewards are already in the store when the goal itself is
        // settled.
        store.TakeAffection(info);
    }
}
