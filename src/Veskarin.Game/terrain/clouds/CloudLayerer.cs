namespace Tovrin.Environment;

/// <summary>Stacks the sea of clouds that the mountain rises from: a solid floor and bobbing decks above it.</summary>
public sealed class CloudLayerer : Component
{
    /// <summary>How far each deck is shifted sideways from the one below, so that they do not look alike.</summary>
    private const float Stagger = 137;

    public Template cloudBottomLayer = null!;
    public Template cloudLayer3D = null!;
    public int layerStartY;
    public int layerEndY;
    public int numLayers;

    private readonly List<SceneObject> cloudLayers = [];

    protected override void OnStart()
    {
        var decks = Owner.Child("3D Layer Parent");
        for (var i = 1; i <= numLayers; i++)
        {
            var y = layerStartY + i * (layerEndY - layerStartY - 1f) / numLayers;
            add(cloudLayer3D, decks, new Vector3(Stagger * (i - 1), y, 0)).Get<CloudLayer>().Init();
        }

        add(cloudBottomLayer, Owner, new Vector3(0, layerStartY, 0));
    }

    protected override void OnEnable() => cloudLayers.ForEach(layer => layer.SetActive(true));

    protected override void OnDisable() => cloudLayers.ForEach(layer => layer.SetActive(false));

    private SceneObject add(Template template, SceneObject parent, Vector3 position)
    {
        var layer = template.Spawn(parent);
        layer.Transform.Position = position;
        cloudLayers.Add(layer);
        return layer;
    }
}
