namespace Veskarin.Engine.Physics;

/// <summary>Hears the pointer while a 3D collider on its object is the nearest under it, even through the UI.</summary>
public interface IWorldPointerListener
{
    void OnWorldPointerEnter()
    {
    }

    /// <summary>Called on every frame that the pointer is there, the first included.</summary>
    void OnWorldPointerOver()
    {
    }

    void OnWorldPointerExit()
    {
    }

    void OnWorldPointerPress()
    {
    }
}
