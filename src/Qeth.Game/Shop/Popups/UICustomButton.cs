namespace Qeth.Game.Shop;

/// <summary>Makes its button act as soon as the pointer goes down, wherever it is lifted.</summary>
sealed class UICustomButton(Action callback) : Component
{
    protected override void OnCreate()
    {
        var button = (Button)Node;
        button.Clicked.Clear();
        button.Pressed.Subscribe(this, button.Acknowledged.Raise);
        button.Pressed.Subscribe(this, callback);
    }
}
