namespace Qeth.Game.Services;

/// <summary>The service that loads and plays rewarded videos. Its events may arrive on any thread.</summary>
public interface IAdService
{
    event Action? Initialized;
    event Action<AdInfo>? Loaded;
    event Action<AdError>? LoadFailed;
    event Action<AdInfo>? Displayed;
    event Action<AdError>? DisplayFailed;
    event Action<AdInfo>? Clicked;
    event Action<AdInfo>? RevenuePaid;

    /// <summary>The video was watched to its end. It may come before or after <see cref="Hidden"/>.</summary>
    event Action<AdInfo>? RewardReceived;
    event Action<AdInfo>? Hidden;

    string Name { get; }

    void Initialize(string sdkKey, IReadOnlyList<string> testDevices);

    void Load(string adUnitId);

    bool IsReady(string adUnitId);

    void Show(string adUnitId);
}

public sealed record AdInfo(string AdUnitId, string NetworkName, string Format, double Revenue);

public sealed record AdError(string AdUnitId, string Message);
