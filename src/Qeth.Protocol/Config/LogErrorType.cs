/*
 * Combinable bits choose log categories: CriticalError with Warning is 1 + 2 = 3.
 */
namespace Qeth.Protocol;

[Flags]
public enum LogErrorType
{
    None = 0,
    CriticalError = 1,
    Warning = 2,
    Debug = 4,
    Info = 8,
    BaseServerError = 16,
    NotCriticalError = 32,
    BunleNetworkError = 64,
}
