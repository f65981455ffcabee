/*
 * Holds the tutorials, taken from the built-in resources when the current scene has none yet.
 */
namespace Qeth.Game.Tutorials;

public sealed class TutorialDatabase
{
    public List<Tutorial> Tutorials { get; set; } = [];

    public static TutorialDatabase Data =>
        Scene.Current.GetOrAdd(() => BuiltInResources.Require<TutorialDatabase>(nameof(TutorialDatabase)));
}
