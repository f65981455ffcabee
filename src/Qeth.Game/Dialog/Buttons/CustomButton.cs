/*
 * Lays two faces over each other and shows one at a time, with badges on the inactive one for the
 * obstacles. A subclass calls Faces from its Build, which creates the nodes, and turns its own
 * data into a ShowFace call in Refresh. Initialize gives both faces their actions, so the inactive
 * one can answer a tap too.
 */
namespace Qeth.Game.Dialog;

/// <summary>A date button: its active face starts the date, and its inactive face says what is in the way.</summary>
public abstract class CustomButton<T> : View
{
    /// <summary>
    /// These stay null until Faces has run, so Initialize and ShowFace must come after the build.
    /// </summary>
    PillButton active = null!;
    PillButton inactive = null!;
    Node energyLabel = null!;
    Node waitLabel = null!;

    protected PillButton ActiveFace => active;

    public void Initialize(Action onActiveClick, Action onInactiveClick)
    {
        active.Clicked.Set(onActiveClick);
        inactive.Clicked.Set(onInactiveClick);
    }

    /// <summary>
    /// Call it again whenever the data changes, since nothing here watches for that.
    /// </summary>
    public abstract void Refresh(T data);

    protected void ShowFace(bool isActive, bool needsEnergy, bool needsRest)
    {
        (active.Active, inactive.Active) = (isActive, !isActive);
        (energyLabel.Active, waitLabel.Active) = (needsEnergy, needsRest);
    }

    /// <summary>The inactive face is named after the active one, with "_inactive".</summary>
    protected Node Faces(string name, string key, string iconId, ButtonTone tone, params Node[] otherObstacles) =>
        new Node(
            active = Face(key, iconId, tone).Named(name).Holding(Price()),
            inactive = Face(key, iconId, ButtonTone.Grey)
                .Named(name + "_inactive")
                .Holding(
                    energyLabel = Badge(StaticConsts.ENERGY_RES_ID, Caption("dialog_no_energy")),
                    waitLabel = Badge("icon_clock", Caption("dialog_resting"))
                )
                .Holding(otherObstacles)
        ).Sized(450, 144);

    /// <summary>
    /// The badges share one corner, so two shown on the same face would overlap.
    /// </summary>
    protected static Node Badge(string iconId, Label text) =>
        Amount(Icon(iconId, 42), text.Tinted(Color.White).OneLine())
            .Padded(new Insets(14, 6, 22, 6))
            .On(Pill())
            .Pin(Anchor.TopRight, -Theme.SmallGap, 30);

    /// <summary>
    /// The cost is a constant, so the text is set once at build and Refresh leaves it alone.
    /// </summary>
    static Node Price() => Badge(StaticConsts.ENERGY_RES_ID, Caption().Showing($"{StaticConsts.MATCH_ENERGY_COST}"));

    static PillButton Face(string key, string iconId, ButtonTone tone) =>
        PrimaryButton(key)
            .WithIcon(iconId)
            .With(face =>
            {
                face.Tone = tone;
                face.Icon.Sized(84).Faded(tone == ButtonTone.Grey ? 0.6f : 1);
            })
            .Fill();
}
