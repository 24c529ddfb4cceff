namespace Tovrin;

/// <summary>The torso. It is the rider's root, so a layout reshapes it but never moves it.</summary>
public sealed class BodyBodyPart : PersonBodyPart
{
    public SceneObject bodyMesh = null!;

    public override SceneObject Mesh => bodyMesh;

    public override void Setup(BodyPartInformation information, bool changePosition, bool keepMomentum) =>
        Reshape(information, keepMomentum);
}
