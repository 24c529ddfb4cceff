namespace Veskarin.Engine;

/// <summary>Told of every change to a transform or its ancestors, parents first. It should only take note.</summary>
public interface ITransformWatcher
{
    void OnMoved(MoveCause cause);
}
