/*
 * The numbers are saved in Prefs and give the default table columns, so their order matters.
 */
namespace Qeth.Game.Data;

public enum LocalizationLanguage
{
    English,
    Russian,
    Japanese,
    Chinese,
}
