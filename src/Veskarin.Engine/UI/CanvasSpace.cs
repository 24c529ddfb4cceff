namespace Veskarin.Engine.UI;

/// <summary>Where an outermost canvas is drawn.</summary>
public enum CanvasSpace
{
    /// <summary>Over the whole screen, scaled from its reference size.</summary>
    Screen,

    /// <summary>On its object's xy plane, seen through the main camera. The object's scale sizes one UI unit.</summary>
    World,
}
