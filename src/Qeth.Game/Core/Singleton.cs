namespace Qeth.Game.Core;

/// <summary>A manager of which each scene has one: the one placed in it, or else one made on first use.</summary>
public abstract class Singleton<T> : Component
    where T : Singleton<T>, new()
{
    public static T Instance
    {
        get
        {
            var scene = Scene.Current;
            // While the scene is taken down, a manager that is on its way out still serves the others.
            if (scene.TryGet<T>() is { } known && (!known.IsDestroyed || scene.Root.IsDestroyed))
                return known;
            if (scene.Root.Find<T>() is { } placed)
                return scene.Provide(placed);

            var name = typeof(T).FullName!;
            Log.Info("Creating singleton " + name);
            return scene.Root.Add(new Node { Name = name }).Attach(scene.Provide(new T()));
        }
    }
}
