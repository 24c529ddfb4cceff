/*
 * Ties a body part to its person and physics; only Hinge may stay null.
 */
namespace Tovrin;

public sealed class PersonBodyPart : Component { public Person person = null!; public Body RB = null!; public Collider Collider = null!; public HingeJoint? Hinge; public SceneObject Mesh = null!; }
