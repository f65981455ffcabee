/*
 * Fills a message row from static data. Init looks up the photo and the girl by the message's ids,
 * either of which may be missing, sets the texts and marks, and arms the button with a callback
 * that gets the found records and the lock flag. Preview shortens the text where the whole of it
 * is not wanted.
 */
namespace Qeth.Game.Girls;

/// <summary>A row of a list of messages: who wrote, how it begins, and the way to its photo.</summary>
public sealed class UIMessageElement : View
{
    /// <summary>
    /// The search for a space starts at this index, so a cut text keeps at least 50 characters. If
    /// no space follows, only the last character gives way to the dots.
    /// </summary>
    const int PreviewLength = 50;

    Image girlIcon = null!;
    Label girlName = null!;
    Label messageText = null!;
    Button nextButton = null!;
    Image photoIndicatorImage = null!;

    /// <summary>A long text ends at the first word break from its fiftieth character on.</summary>
    public static string Preview(string text) =>
        text.Length <= PreviewLength ? text
        : text.IndexOf(' ', PreviewLength) is >= 0 and var space ? text[..space] + "..."
        : text[..^1] + "...";

    public void Init(
        MessageStaticData info,
        Action<MessageStaticData, GirlStaticData?, PhotoStaticData?, bool> callback,
        bool isLocked
    )
    {
        var photo = StaticData.Data.FindPhoto(info.PhotoId);
        var girl = StaticData.Data.FindGirl(info.GirlId);
        if (girl is not null)
        {
            girlIcon.Sprite = girl.Icon;
            girlName.Localized(girl.Name);
        }

        var text = Locale.Get(info.ShownTextKey());
        // Preview looks for spaces to cut at, so it is passed over where HieroglyphCheck holds,
        // and idle lines are shown in full too.
        var isWhole = info.Type == MessageType.GirlIdle || LocalizationManager.Instance.HieroglyphCheck();
        messageText.Text = isWhole ? text : Preview(text);
        // The mark depends on a photo being found and the button on the message type, so either
        // can show without the other.
        photoIndicatorImage.Active = photo is not null;
        nextButton.Active = info.Type == MessageType.GirlPhoto;
        nextButton.Named($"message_{info.Id}").Clicked.Set(() => callback(info, girl, photo, isLocked));
    }

    protected override Node Build() =>
        Row(
                girlIcon = Icon(null, 150),
                Column(
                        Row(girlName = Heading().AtSize(38), photoIndicatorImage = Icon("tab_photos", 48))
                            .Spaced(Theme.SmallGap),
                        messageText = Paragraph().AtSize(32).Aligned(TextAlign.Left)
                    )
                    .Spaced(4)
                    .Packed(Anchor.Left)
                    .FillWidth(),
                nextButton = RoundButton("icon_next", ButtonTone.Rose, 88)
            )
            .Padded(Theme.Gap)
            .FillWidth()
            .On(SmallCard());
}
