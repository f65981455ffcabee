using System.Text.RegularExpressions;

namespace Qeth.Dev;

/// <summary>A journey played by a <see cref="Monkey"/>. It plays on after a fault, and reports each kind once.</summary>
abstract partial class MonkeyBusiness : Journey
{
    readonly Dictionary<string, string> faults = [];
    Monkey? monkey;

    public override PlayerSetup Setup =>
        new()
        {
            Profile = Preset.MidGame.WithDungeonEvent().With(game => game.Player.NextRateUsAt = game.Now),
            OnFault = Report,
        };

    public sealed override void Play(Player player)
    {
        monkey = new Monkey(player);
        try
        {
            Play(player, monkey);
            player.ExpectNoSnapBack();
        }
        catch (JourneyFailure failure)
        {
            Report(failure.Message);
        }
        if (faults.Count > 0)
            throw new JourneyFailure(string.Join('\n', faults.Values));
    }

    protected abstract void Play(Player player, Monkey monkey);

    protected virtual bool IsExpected(string fault) => false;

    protected void Report(string fault)
    {
        if (!IsExpected(fault))
            faults.TryAdd(Numbers.Replace(fault, ""), string.Join("\n      after ", [fault, .. monkey?.Trail ?? []]));
    }

    /// <summary>What the player sees must be what a fresh start would show.</summary>
    protected void CompareWithServer(Player player, bool mayDiffer = false)
    {
        if (string.Join("; ", StoreSnapshot.ChangesOnRestart(player)) is not "" and var changes && !mayDiffer)
            Report(changes);
    }

    /// <summary>From the map to the opening scene, by way of the settings.</summary>
    protected static void ResetProgress(Player player, Monkey monkey)
    {
        player.Restart();
        player.Wait(1);
        monkey.GoHome();
        player.Tap("page_" + UIMainMenuButtonType.Profile);
        player.Tap("tab_Settings");
        player.Tap("reset_progress");
        player.Tap("UIResetPopup/confirm");
        player.WaitFor<UIDialogWindow>();
    }

    [GeneratedRegex(@"\d+")]
    private static partial Regex Numbers { get; }
}
