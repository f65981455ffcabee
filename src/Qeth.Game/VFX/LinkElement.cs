namespace Qeth.Game.VFX;

/// <summary>The beam between two gems of a chain. It runs up from its effect's position.</summary>
public sealed class LinkElement : Component
{
    readonly Image core;

    public LinkElement(LinkTemplate template)
    {
        Image = new Image(Art.Sprite(template.Sprite), ImageFit.Stretch);
        core = Image.Add(new Image(Art.Sprite(template.Core), ImageFit.Stretch));
        SetLength(Image.Height);
    }

    /// <summary>Centred between the two gems, so that it pulses in place. Fade it by its <c>Alpha</c>.</summary>
    public Image Image { get; }

    /// <summary>Turns and stretches the beam to end at a world position.</summary>
    public void PointAt(Vector2 target)
    {
        var reach = target - Node.WorldPosition;
        Node.Rotation = float.RadiansToDegrees(MathF.Atan2(reach.Y, reach.X)) - 90;
        SetLength(Node.WorldToLocal(target).Length());
    }

    protected override void OnCreate() => Node.Add(Image);

    void SetLength(float length)
    {
        Image.Height = length;
        Image.Y = length / 2;
        core.Size = Image.Size;
    }
}
