/*
 * Exposes its own transform for the camera and a body that must be assigned before use.
 */
namespace Tovrin;

public class ControllableObject : Component { public Body body = null!; public bool isControllable => true; public Transform cameraFollowTransform => Transform; }
