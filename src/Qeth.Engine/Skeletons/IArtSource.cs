namespace Qeth.Engine;

/// <summary>Where figures and photos find the art that they name.</summary>
public interface IArtSource
{
    PictureCache Pictures => PictureCache.None;

    /// <exception cref="InvalidDataException">There is no such asset.</exception>
    T Require<T>(string id)
        where T : class;
}

public static class FigureAssets
{
    public static AssetKind[] Kinds(IArtSource art) =>
        [
            AssetKind.Of(".svg", file => art.Pictures.Sheet(file)),
            AssetKind.Of(".skeleton.json", file => FigureJson.Parse<SkeletonData>(file.ReadText())),
            AssetKind.Of(".figure.json", file => Figure.Read(file.ReadText(), art)),
            AssetKind.Of(".photo.json", file => Photo.Read(file.ReadText(), art)),
            AssetKind.Of(".photo.json", file => art.Require<Photo>(file.Id).ToSprite(file.Id)),
        ];
}
