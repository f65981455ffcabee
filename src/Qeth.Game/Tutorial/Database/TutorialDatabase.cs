namespace Qeth.Game.Tutorials;

public sealed class TutorialDatabase
{
    public List<Tutorial> Tutorials { get; init; } = [];

    public static TutorialDatabase Data =>
        Scene.Current.GetOrAdd(() => BuiltInResources.Require<TutorialDatabase>(nameof(TutorialDatabase)));
}
