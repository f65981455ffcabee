/*
 * Carries one loading state to the splash window, which chooses its display by the type.
 */
namespace Qeth.Game.UI;

public enum SplashScreenType : byte
{
    FakeProgress,
    RealProgress,
    Text,
}

public sealed class SplashScreenData
{
    public SplashScreenType type;
    /// <summary>
    /// RealProgress needs this set, because the window reads it without a null check.
    /// </summary>
    public AssetBundleManager.LoadingProgress? progress;
    public string text = "";
    public bool isAnimateText = true;
}
