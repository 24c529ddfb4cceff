namespace Tovrin.Tutorials.Actions;

/// <summary>
/// Points at a material of the build panel while another is in hand, or a tool that builds nothing, so that a step that
/// asks for it shows where it is whatever the player picked last; it goes once the material is taken up.
/// </summary>
public sealed class PickMaterialArrowAction : ArrowPointAction
{
    public GraphItemType material;

    protected override bool wanted => ResourceManager.currentItemType != material;
}
