/*
 * Numbers the kinds of dialog stage and of replica. The two enums share names but not values:
 * Dialog is 1 as a stage and 5 as a replica, so a cast between them gives the wrong kind.
 */
namespace Qeth.Protocol;

public enum StageType
{
    ShowGirl = 0,
    Dialog = 1,
    GirlQuestion = 2,
    UserQuestion = 3,
    BackgroundChange = 4,
    GirlChange = 5,
    EndDialog = 6,
    UserDialog = 7,
    Game = 8,
    ToMap = 9,
    SetGirlAndZone = 10,
    FirstDialogQuestion = 11,
    StartDialogStage = 12,
    ShowMascot = 13,
    ShowImage = 14,
    ShowText = 15,
    WaitForClick = 16,
}

public enum ReplicType
{
    Start = 0,
    End = 1,
    Match = 2,
    SuperMatch = 3,
    Tired = 4,
    Dialog = 5,
    Question = 6,
    UserQuestion = 7,
    WinMatch = 8,
    LostMatch = 9,
    UserDialog = 10,
    Tutorial = 11,
    SuperGemReplics = 12,
    Narrative = 13,
}
