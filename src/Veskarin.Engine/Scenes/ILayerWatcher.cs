namespace Veskarin.Engine;

/// <summary>A component that must know when its object changes layer.</summary>
public interface ILayerWatcher
{
    void OnLayerChanged();
}
