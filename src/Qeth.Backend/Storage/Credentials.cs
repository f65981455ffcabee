using System.Security.Cryptography;
using System.Text;

namespace Qeth.Backend.Storage;

/// <summary>Logins, passwords and request keys, of which only hashes are ever stored.</summary>
sealed class Credentials(Database database)
{
    // The game's logins and passwords are long random ids, not words, so this needn't cost a start-up much time.
    const int Iterations = 5_000;
    const int KeysPerPlayer = 8;

    public int? OwnerOfLogin(string login) =>
        (int?)database.Scalar<long?>("SELECT player FROM logins WHERE login_hash = $1", HashOfLogin(login));

    public bool IsPasswordRight(string login, string password)
    {
        var loginHash = HashOfLogin(login);
        var salt = database.Scalar<byte[]>("SELECT salt FROM logins WHERE login_hash = $1", loginHash)!;
        var stored = database.Scalar<byte[]>("SELECT password_hash FROM logins WHERE login_hash = $1", loginHash);
        return CryptographicOperations.FixedTimeEquals(stored, Stretch(password, salt));
    }

    public void SetLogin(int playerId, string login, string password)
    {
        var salt = RandomNumberGenerator.GetBytes(16);
        database.Execute(
            "REPLACE INTO logins VALUES ($1, $2, $3, $4)",
            HashOfLogin(login),
            salt,
            Stretch(password, salt),
            playerId
        );
    }

    /// <summary>The player's last few keys stay valid, for requests that were sent before a reload.</summary>
    public string IssueKey(int playerId)
    {
        var key = RandomNumberGenerator.GetHexString(48, lowercase: true);
        database.Execute("INSERT INTO keys (key_hash, player) VALUES ($1, $2)", HashOfKey(key), playerId);
        database.Execute(
            "DELETE FROM keys WHERE id IN (SELECT id FROM keys WHERE player = $1 ORDER BY id DESC LIMIT -1 OFFSET $2)",
            playerId,
            KeysPerPlayer
        );
        return key;
    }

    public int? OwnerOfKey(string key) =>
        (int?)database.Scalar<long?>("SELECT player FROM keys WHERE key_hash = $1", HashOfKey(key));

    // A login has to be looked up, so all of them share the database's salt.
    byte[] HashOfLogin(string login) =>
        Stretch(login, database.Scalar<byte[]>("SELECT value FROM settings WHERE name = 'login_salt'")!);

    static byte[] HashOfKey(string key) => SHA256.HashData(Encoding.UTF8.GetBytes(key));

    static byte[] Stretch(string secret, byte[] salt) =>
        Rfc2898DeriveBytes.Pbkdf2(
            Encoding.UTF8.GetBytes(secret),
            salt,
            Iterations,
            HashAlgorithmName.SHA256,
            outputLength: 32
        );
}
