using Qeth.Dev;
using Qeth.Engine;
using Qeth.Game.Data;
using Qeth.Game.Girls;
using Qeth.Game.Map;
using Qeth.Game.Match3;
using Qeth.Game.Shop;

namespace Qeth.Tests.Figures;

public sealed class FullFigureTests
{
    // A catalogue may give her full figure art of its own, so these screens must ask for it by its id and not borrow the
    // figure that the other screens place. The popups show her moving, as a figure and not as a still picture; her pack
    // in the shop has her hold still.
    [Theory]
    [InlineData("UIMatch3ResultPopup", typeof(UIMatch3ResultPopup), true)]
    [InlineData("UIMatch3ResultPopup-lost", typeof(UIMatch3ResultPopup), true)]
    [InlineData("UINewPhotoPopup-outfit", typeof(UINewPhotoPopup), true)]
    [InlineData("UINewGirlPopup", typeof(UINewGirlPopup), true)]
    [InlineData("UiShopWindow", typeof(UIShopSalesElements), false)]
    public void The_screens_that_present_a_girl_place_her_full_figure_by_its_own_id(
        string screen,
        Type holder,
        bool moves
    )
    {
        var shot = ShotSet.All(screen).First(shot => shot.Name == screen);
        using var player = Player.Boot(shot.Setup);
        shot.Open(player);
        player.Wait(0.5f);

        var shown = Assert.Single(
            player.FindAll<Node>().Where(holder.IsInstanceOfType).SelectMany(node => node.FindAll<SkeletonGraphic>())
        );
        var girlId = StaticData
            .Data.Girls.Single(girl => shown.Skeleton.Figure.Data.Parts == $"girl_{girl.Id}_parts")
            .Id;
        Assert.Same(
            ResourceManager.Instance.GetResource<Figure>($"empty_girl_{girlId}_full_standart"),
            shown.Skeleton.Figure
        );
        Assert.Equal(moves, shown.State.Current(0)!.TimeScale > 0);
    }
}
