namespace Qeth.Backend.Rules;

/// <summary>What is kept about a player beside their progress. It commits with the action, and outlives a reset.</summary>
interface IPlayerRecords
{
    /// <summary>The result that was recorded when this was paid for; null when it has not been.</summary>
    string? FindReceipt(string id);

    void AddReceipt(string id, string result);

    void KeepMail(string subject, string body);

    int? OwnerOfLogin(string login);

    /// <summary>The login exists, and knowing it is not enough to log in with it.</summary>
    bool HasOwnPassword(string login);

    /// <summary>Lets the player log in with this id as both login and password.</summary>
    void AddLogin(string login);
}
