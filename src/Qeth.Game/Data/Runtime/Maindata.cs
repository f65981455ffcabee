/*
 * Lets the interface read and change the player's meters and hear about each change. The meters
 * themselves live in the profile of StaticData, while the selected zone, girl and power-ups are
 * kept here. Setters go through Set, which stores the value and then raises OnMainDataChanged.
 * Code that writes to the profile directly must call InvokeDataChanged for listeners to hear of
 * it.
 */
namespace Qeth.Game.Data;

/// <summary>The player's meters and selections as the interface sees them: every change is announced.</summary>
public class Maindata
{
    public Signal OnMainDataChanged { get; } = new();

    /// <summary>Short for <c>MainInterface.Instance.PlayerData.MainData</c>.</summary>
    public static Maindata Current => DynamicData.Current.MainData;

    /// <summary>
    /// Looked up on every access, so a replaced profile is picked up at once.
    /// </summary>
    static ProfileStaticData Profile => StaticData.Data.Profile;

    public int SoftCurrency => Profile.SoftCurrency;
    public int HardCurrency => Profile.HardCurrency;
    public int PhotoMaxCount => Profile.PhotoMaxCount;
    public bool HasEnergyForDate => EnergyCount >= StaticConsts.MATCH_ENERGY_COST;

    public int EnergyCount
    {
        get => Profile.CurrentEnergy;
        set
        {
            // An equal value causes neither sound nor signal; the other setters raise the signal
            // even then.
            if (value == Profile.CurrentEnergy)
                return;
            // Must come before Set, which overwrites the old value compared here: going from 30 to
            // 25 plays "use_power". Changes during loading or an active match are silent.
            if (MainInterface.Instance.IsLoadingComplete && !DynamicData.Current.Match3Data.IsMatch3Active)
                SoundManager.Instance.PlaySound(value < Profile.CurrentEnergy ? "use_power" : "add_power", true, false);
            Set(ref Profile.CurrentEnergy, value);
        }
    }

    public string Nickname
    {
        get => Profile.Nickname;
        set => Set(ref Profile.Nickname, value);
    }

    public int Day
    {
        get => Profile.Day;
        set => Set(ref Profile.Day, value);
    }

    public DayTimeType DayTime
    {
        get => Profile.TimeOfDay;
        set => Set(ref Profile.TimeOfDay, value);
    }

    public ZoneData? SelectedZone
    {
        get;
        set => Set(ref field, value);
    }

    public GirlStaticData? SelectedGirl
    {
        get;
        set => Set(ref field, value);
    }

    /// <summary>A set of bits: every power-up chosen for the next match.</summary>
    public PowerUpType SelectedPowerUp
    {
        get;
        set => Set(ref field, value);
    }

    public void InvokeDataChanged() => OnMainDataChanged.Raise();

    /// <summary>
    /// The ref lets one method write both profile fields and backing fields. The value is stored
    /// first, so listeners already read the new one.
    /// </summary>
    void Set<T>(ref T place, T value)
    {
        place = value;
        InvokeDataChanged();
    }
}
