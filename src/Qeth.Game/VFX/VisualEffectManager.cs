namespace Qeth.Game.VFX;

/// <summary>Spawns effects by resource id and destroys them in the frame after they expire or are removed.</summary>
public sealed class VisualEffectManager : Singleton<VisualEffectManager>
{
    readonly List<VisualEffect> effects = [];
    readonly List<VisualEffect> effectsToRemove = [];
    int currentEffectIndex;

    /// <param name="position">A world position, in canvas units.</param>
    public VisualEffect? SpawnFX(string key, Vector2 position, Color color)
    {
        if (Find(key) is not var (data, template))
            return null;
        var effect = new VisualEffect(currentEffectIndex++, data, template, color);
        effect.Position = Node.WorldToLocal(position);
        effects.Add(Node.Add(effect));
        return effect;
    }

    /// <summary>Paints the particles of an effect of that colour ahead, off this thread, for when many spawn at once.</summary>
    public void Prepare(string key, Color color)
    {
        if (Find(key) is var (_, template))
            ParticleSystem.Prepare(template.Emitters, id => Art.Sprite(id), color);
    }

    static (VisualEffectResourceData, EffectTemplate)? Find(string key)
    {
        if (ResourceManager.Instance.GetBaseResource<VisualEffectResourceData>(key) is not { } data)
        {
            Log.Error($"Can't find effect with id {key}");
            return null;
        }
        if (data.GetResource<EffectTemplate>() is not { } template)
        {
            Log.Error($"Resource for effect {data.Id} is null");
            return null;
        }
        return (data, template);
    }

    public void RemoveEffectByUid(int uid) => Mark(effect => effect.Uid == uid);

    public void RemoveEffectByResId(string resourceId) => Mark(effect => effect.Data.Id == resourceId);

    protected override void Update()
    {
        foreach (var effect in effectsToRemove)
        {
            effects.Remove(effect);
            effect.Destroy();
        }
        effectsToRemove.Clear();

        // An effect that was moved into a window may have been destroyed with it.
        Mark(static effect => effect.IsExpired || effect.IsDestroyed);
    }

    void Mark(Predicate<VisualEffect> isDue)
    {
        foreach (var effect in effects)
        {
            if (isDue(effect))
                effectsToRemove.Add(effect);
        }
    }
}
