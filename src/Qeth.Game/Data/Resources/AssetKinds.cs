namespace Qeth.Game.Data;

static class AssetKinds
{
    /// <summary>
    /// What each file ending decodes to; a decoder may ask the resource registry for other resources. Plain JSON
    /// data needs no line here: ask for it as the record type that it describes, and name that in
    /// <see cref="AssetRecordsJson"/>.
    /// </summary>
    public static readonly AssetKind[] All =
    [
        AssetKind.Of(".svg", file => Sprite.FromSvg(file.ReadText(), file.Id, PictureCache.Current)),
        AssetKind.Of(".atlas.json", SpriteAtlas.Read),
        AssetKind.Of(".tsv", file => file.ReadText()),
        AssetKind.Of(".sound.json", file => AudioClip.Parse(file.ReadText())),
        .. FigureAssets.Kinds(new RegisteredArt()),
    ];

    /// <summary>The plain JSON records that are first read on the way into a screen rather than at start.</summary>
    public static readonly Type[] LateRecords =
    [
        typeof(EmotionsDatabase),
        typeof(ComicsTemplate),
        typeof(DragItemsTemplate),
        typeof(EffectTemplate),
        typeof(TutorialDatabase),
    ];

    sealed class RegisteredArt : IArtSource
    {
        public PictureCache Pictures => PictureCache.Current;

        public T Require<T>(string id)
            where T : class =>
            ResourceManager.Instance.GetResource<T>(id) ?? throw new InvalidDataException($"It needs '{id}'.");
    }
}
