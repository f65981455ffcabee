namespace Qeth.Game.Services;

public interface IAttributionService
{
    void SendEvent(string name);
}
