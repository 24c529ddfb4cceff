namespace Tovrin;

/// <summary>A buildable surface on which the map editor's cursor walks a drawn line instead of the collider.</summary>
public sealed class TerrainSurface : BuildableSurface
{
    public List<Vector2> lineRendererPoints = [];

    protected override IEnumerable<Vector2> points =>
        GameModeManager.CurrentGameModeType == GameModeType.MapEditor ? lineRendererPoints : base.points;

    public override void Init(BuildableSurface oldSurface)
    {
        base.Init(oldSurface);
        UpdateColliderPositions();
    }
}
