namespace Qeth.Game.Girls;

public sealed class UIOutfitController : UIBaseController<UIOutfitController, UIOutfitWindow>
{
    public GirlStaticData? Girl { get; private set; }

    // A window is built for one girl, and the next showing may be for another.
    protected override bool RemoveWindow => true;

    public override void SendData(object[] args)
    {
        if (args.Length > 0)
            Girl = args[0] as GirlStaticData;
    }

    protected override void InitWindow(IWindow window)
    {
        Girl ??= Maindata.Current.SelectedGirl;
        base.InitWindow(window);
    }
}
