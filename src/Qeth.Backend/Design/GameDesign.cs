/*
 * Gathers the loaded design tables and finds their rows by id. Each lookup scans its list from the
 * front, so the first match wins if an id is repeated.
 */
namespace Qeth.Backend.Design;

/// <summary>Everything in <c>content/design</c>. It never changes once loaded, so many backends can share one.</summary>
sealed record GameDesign(
    BalanceDesign Balance,
    MatchDesign Match,
    IReadOnlyList<ItemDesign> Items,
    IReadOnlyList<ZoneDesign> Zones,
    IReadOnlyList<GirlDesign> Girls,
    IReadOnlyList<PhotoDesign> Photos,
    QuestsDesign Quests,
    RewardsDesign Rewards,
    ShopDesign Shop,
    EventsDesign Events
)
{
    public ZoneDesign FirstZone => Zones[0];

    public ItemDesign Item(int id) => Refuse.IfUnknown(Items.FirstOrDefault(item => item.Id == id), "item");

    /// <summary>
    /// A missing name throws InvalidOperationException from First, whereas the lookups by id leave
    /// it to Refuse.
    /// </summary>
    public ItemDesign Item(string name) => Items.First(item => item.Name == name);

    public ZoneDesign Zone(int id) => Refuse.IfUnknown(Zones.FirstOrDefault(zone => zone.Id == id), "zone");

    public GirlDesign Girl(int id) => Refuse.IfUnknown(Girls.FirstOrDefault(girl => girl.Id == id), "girl");

    public PhotoDesign Photo(int id) => Refuse.IfUnknown(Photos.FirstOrDefault(photo => photo.Id == id), "photo");

    /// <summary>
    /// Prize girls are left out even when this zone is their home, as unlocking it doesn't bring
    /// them.
    /// </summary>
    public IEnumerable<GirlDesign> GirlsMetIn(ZoneDesign zone) =>
        Girls.Where(girl => girl.Home == zone.Id && !girl.IsPrize);
}
