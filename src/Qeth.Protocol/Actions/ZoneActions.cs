/*
 * Carries the zone requests, which name zones and girls by id alone.
 */
namespace Qeth.Protocol;

public sealed record ServerUpdateGirlZoneRequestData(int girl_id, int zone_id);

public sealed record ServerGetZoneRevenueRequestData(int zone_id);

public sealed record ServerUnlockZoneRequestData(int zone_id);
