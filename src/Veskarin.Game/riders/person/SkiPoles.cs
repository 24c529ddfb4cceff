namespace Tovrin.Riders;

/// <summary>Shows a rider's poles only while it is on skis.</summary>
public sealed class SkiPoles : Component
{
    public Person person = null!;
    public List<SceneObject> poles = [];

    protected override void OnLateFrame()
    {
        var onSkis = person.currentVehicle is Skis and not Snowboard;
        foreach (var pole in poles)
            pole.SetActive(onSkis);
    }
}
