/*
 * Finds the first interface tutorial still to be done, opens the screen it begins on and hands it
 * to StartTutorial, which runs or queues it. LoadCurrentUncompletedTutorial settles the hub's lock
 * before LoadTutorial opens anything. SelectTutor also writes the selected zone and girl to
 * Maindata.Current, ahead of the popups that follow it.
 */
namespace Qeth.Game.Tutorials;

// Picking the first play up again from the hub, after a date or a restart.
partial class TutorialManager
{
    const int SecondGirlId = 2;
    const int TutorsFirstPhotoId = 1;
    const int SecondGirlsFirstPhotoId = 9;
    const int PhotoWeight = 5;

    static StaticData Store => StaticData.Data;

    /// <summary>The hub locks the interface before it calls this; the tutorial's first stage unlocks it.</summary>
    public void LoadCurrentUncompletedTutorial()
    {
        // holdsLock is true only during a stage's lead-in, so passing it to LockUI keeps a running
        // lead-in locked and otherwise frees the interface.
        Log.Info("Try to load uncompleted tutorial");
        var tutorial = FirstUncompletedTutorial();
        // No stage would start now to release the hub's lock.
        if (tutorial is null || IsTutorialActive)
            UIManager.Instance.LockUI(holdsLock);
        // A running tutorial does not stop the load. Begin marks a tutorial complete as it starts,
        // so the one found here is a later one, and StartTutorial queues it.
        if (tutorial is null)
            return;
        Log.Warning($"Load uncompleted tutorial {tutorial.Type}");
        LoadTutorial(tutorial.Type);
    }

    /// <summary>Rebuilds the screen that the tutorial's first stage expects, and starts it.</summary>
    void LoadTutorial(TutorialType type)
    {
        switch (type)
        {
            case TutorialType.FirstMap:
                ShowPhoto(TutorsFirstPhotoId);
                break;
            case TutorialType.UpgradeUserSkill:
                UIManager.Instance.RefreshWindow<UIMainMenuController>(UIMainMenuButtonType.Profile);
                break;
            // A failed guard skips only the screen: without the second girl no photo opens, yet
            // the tutorial still starts below.
            case TutorialType.GirlInfo when Store.FindGirl(SecondGirlId) is not null:
                ShowPhoto(SecondGirlsFirstPhotoId);
                break;
            // The guard covers both types, and evaluating it already changes the selection.
            case TutorialType.GirlGift or TutorialType.GirlDialogAndDating when SelectTutor() is { } tutor:
                UIManager.Instance.ShowWindow<UIDialogController>();
                UIPopupManager.Instance.ShowPopup(UIpopupType.GirlMenuPopup, tutor);
                break;
            case TutorialType.GirlCompliment when SelectTutor() is not null:
                UIPopupManager.Instance.ShowPopup(
                    UIpopupType.StartMatchPopup,
                    new StartMatchPopupData(MatchGameMode.Game, IsClosable: true),
                    confirm: _ => Match3GameplayManager.Instance.StartGame(new Match3GameData(MatchGameMode.Game))
                );
                break;
        }
        StartTutorial(type);
    }

    /// <summary>
    /// The girl is looked up through the first message that carries the photo, not through the
    /// photo's own data.
    /// </summary>
    static void ShowPhoto(int photoId)
    {
        var data = new NewPhotoPopupData
        {
            type = NewPhotoPopupType.newPhoto,
            girl = Store.FindGirl(Store.Messages.Find(message => message.PhotoId == photoId)?.GirlId),
            photoData = Store.FindPhoto(photoId),
        };
        UIPopupManager.Instance.ShowPopup(UIpopupType.PhotoPopup, data, PhotoWeight);
    }

    /// <summary>
    /// The zone is set even when the tutor is not found; the selected girl is then null, and so is
    /// the result.
    /// </summary>
    static GirlStaticData? SelectTutor()
    {
        Maindata.Current.SelectedZone = DynamicData.Current.ZonesData.GetValueOrDefault(ZoneType.Zone1);
        return Maindata.Current.SelectedGirl = Store.FindGirl(UITutorialStep.TutorId);
    }
}
