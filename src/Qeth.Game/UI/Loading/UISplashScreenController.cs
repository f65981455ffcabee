/*
 * Keeps the first argument as the window's data, or null if there is none or it has another type.
 */
namespace Qeth.Game.UI;

public sealed class UISplashScreenController : UIBaseController<UISplashScreenController, UISplashScreenWindow>
{
    public SplashScreenData? Data { get; private set; }

    public override void SendData(object[] args) => Data = args.FirstOrDefault() as SplashScreenData;
}
