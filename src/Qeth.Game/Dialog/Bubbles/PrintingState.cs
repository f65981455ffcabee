/*
 * Names the steps a speech bubble's line goes through; a line that waits for a tap skips Hiding.
 */
namespace Qeth.Game.Dialog;

public enum PrintingState
{
    Showing,
    Printing,
    FullText,
    Hiding,
    Hidden,
}
