namespace Tovrin.Builder;

/// <summary>Keeps a grid button lit while the grid is on.</summary>
public sealed class GridToggleHighlight : Component
{
    protected override void OnFrame() => Get<Control>().Lit = Grid.Enabled;
}
