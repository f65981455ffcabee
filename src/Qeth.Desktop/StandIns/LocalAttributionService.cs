/*
 * Writes each attribution event to the log and keeps nothing.
 */
using Qeth.Game.Services;

namespace Qeth.Desktop.StandIns;

sealed class LocalAttributionService(Action<string> log) : IAttributionService
{
    public void SendEvent(string name) => log($"[attribution] {name}");
}
