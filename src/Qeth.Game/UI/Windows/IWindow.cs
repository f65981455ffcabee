namespace Qeth.Game.UI;

/// <summary>Something that the back key closes.</summary>
public interface IClosable
{
    void Close();
}

public interface IWindow : IClosable
{
    Node Node { get; }
    void Refresh();
}

public interface IWindow<in TController> : IWindow
{
    void Initialize(TController controller);
}
