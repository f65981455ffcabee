/*
 * Adds a girl to open and photos to the common event state.
 */
namespace Qeth.Game.Data;

public class BorrowGirlEventInfo : SpecialEventInfo
{
    public int GirlToOpen;
    public List<int> Photos = [];
}
