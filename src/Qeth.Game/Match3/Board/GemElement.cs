namespace Qeth.Game.Match3;

public enum GemAnimationType
{
    TOUCH,
    UNTOUCH,
    REMOVE,
    APPEAR,
}

/// <summary>Shows one gem and passes the pointer on to the board. The board reuses it once the gem is destroyed.</summary>
public abstract partial class GemElement : Node
{
    const float Side = 122;

    /// <summary>The effect of a gem that bursts, in the colour of <see cref="GemLooks.Burst"/>.</summary>
    public const string BurstEffect = "gem_boom";

    protected readonly Image icon;
    readonly Image highlight;
    Sprite? picture;

    protected GemElement()
    {
        highlight = Add(Icon("gem_highlight", 180).Tinted(Theme.Gold).Hidden());
        icon = Add(Icon(null, Side));
        this.Sized(Side).Blocking();
    }

    public Gem Info { get; private set; } = null!;
    public GemType Type => Info.Type;

    /// <summary>What it links with: its kind's colour or, for a super gem, that of the chain which made it.</summary>
    public GemColor GemColor { get; private set; }
    public GemState CurrentState { get; private set; }
    public FieldCell Cell { get; private set; } = null!;
    public bool IsFree => !Active;

    /// <summary>A super gem of the chain, waiting to fire once the rest of the chain is gone.</summary>
    public bool DelayedDestroy { get; set; }

    public void Init(Gem gemInfo, GemColor color, FieldCell cell)
    {
        (Info, GemColor) = (gemInfo, color == GemColor.None ? gemInfo.Color : color);
        picture = Art.Sprite(GemLooks.SpriteId(gemInfo, color));
        (Active, Position, Scale) = (true, Vector2.Zero, Vector2.One);
        cell.Add(this);
        TakeCell(cell);
        SetState(GemState.None);
        ResetTutorial();
    }

    public void Appear() => PlayAnimation(GemAnimationType.APPEAR);

    public void Touch()
    {
        if (Type.IsColour || Type == GemType.Heart)
            SoundManager.Instance.PlaySound("element_click");
        PlayAnimation(GemAnimationType.TOUCH);
    }

    public void FallTo(FieldCell target)
    {
        Cell.CurrentGem = null;
        Reparent(target);
        TakeCell(target);
        this.KillTweens();
        this.MoveTo(Vector2.Zero, MainField.DROP_DOWN_GEM_TIME);
    }

    public void SetState(GemState state)
    {
        CurrentState = state;
        (icon.Sprite, icon.Color) = (picture, GemLooks.Shade(state));
    }

    /// <summary>Takes the gem off its cell and frees the view.</summary>
    public void DestroyGem(bool spawnFX)
    {
        if (spawnFX)
        {
            if (GemLooks.BurstSound(Type) is { } sound)
                SoundManager.Instance.PlaySound(sound);
            VisualEffectManager.Instance.SpawnFX(BurstEffect, WorldPosition, GemLooks.Burst(Type));
        }
        UnLinkGem();
        ClearHighlight();
        PlayAnimation(GemAnimationType.REMOVE);
        this.KillTweens();
        (Active, DelayedDestroy, Cell.CurrentGem) = (false, false, null);
        Cell.SetState(GemState.None);
    }

    protected abstract void PlayAnimation(GemAnimationType animation);

    void TakeCell(FieldCell cell) => (Cell, cell.CurrentGem, Name) = (cell, this, $"gem_{cell.Column}_{cell.Row}");
}
