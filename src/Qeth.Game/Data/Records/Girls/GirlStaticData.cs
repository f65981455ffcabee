namespace Qeth.Game.Data;

/// <summary>A girl: her design values and the player's progress with her.</summary>
public class GirlStaticData
{
    public int Id;

    /// <summary>A text key, as <see cref="Description"/> is.</summary>
    public string Name = "";
    public string Description = "";
    public string OpenConditionKey = "";
    public string FirstDialogStageTitle = "";
    public string PhoneIconResourceId = "";
    public string MapIconResourceId = "";
    public string FullResourceId = "";
    public GemType FavoriteGem;
    public GemType UnfavoriteGem;
    public int MaxEnergy;
    public int MaxDateCount;
    public int DatingMissingMaxCount;
    public ZoneType DefaultZone;

    /// <summary>Her factor in the goal of a match, as <see cref="GiftModifier"/> is for her gifts.</summary>
    public float GirlModifier;
    public float GiftModifier;

    public List<GirlZoneData> ZoneWeights = [];
    public List<DateData> DateData = [];
    public List<SuperDateStaticData> SuperDateData = [];
    public List<GirlFact> Facts = [];
    public List<GirlUpgrade> GemUpgrades = [];
    public List<ReplicInfo> Replics = [];

    /// <summary>The stages at which her dialogs start.</summary>
    public List<int> Dialogs = [];
    public List<GiftStaticData> Gifts = [];
    public List<AffectionInfo> Affections = [];
    public List<GirlOutfitInfo> Outfits = [];

    public GirlState State;
    public int CurrentEnergy;

    /// <summary>A refill has been paid for, and her energy will come with the server's answer.</summary>
    public bool IsBeingRefilled;
    public ZoneType CurrentZone;
    public GirlOutfitInfo? CurrentOutfit;
    public int CurrentDate;
    public int CurrentSuperDate;

    /// <summary>Her date level before the last match.</summary>
    public int PreviousDate;
    public int PreviousSuperDate;
    public int CorrectQuestionAnswersCount;
    public int DatingMissingCurrentCount;
    public bool IsFirstDialogFinished;

    /// <summary>She may be dated again at her current level, for the rewards alone.</summary>
    public bool AllowFarm;

    public Sprite? Icon => Art.Sprite(PhoneIconResourceId);
    public Sprite? MapIcon => Art.Sprite(MapIconResourceId);
}

public class GirlZoneData
{
    public ZoneType ZoneType;
    public int Weight;
}

public class DateData
{
    public int Level;
    public int GoalScore;
}
