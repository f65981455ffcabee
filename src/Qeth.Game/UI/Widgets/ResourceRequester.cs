namespace Qeth.Game.UI;

/// <summary>Gives its image a sprite, unless that sprite's bundle is still on its way.</summary>
public sealed class ResourceRequester(string resourceID) : Component
{
    protected override void OnCreate()
    {
        if (ResourceManager.Instance.GetBaseResource<BaseResourceData>(resourceID) is not { } resource)
            return;
        if (string.IsNullOrEmpty(resource.Bundle) || AssetBundleManager.Instance.GetLoadProgress(resource.Bundle) >= 1)
            ((Image)Node).Sprite = Art.Sprite(resourceID);
    }
}
