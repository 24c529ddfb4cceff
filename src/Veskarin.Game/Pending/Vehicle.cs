/*
 * Gives vehicles a base that accepts any lift item and reports zero air time.
 */
namespace Tovrin;

public class Vehicle : Component { public Vector3 gondolaPosition, gondolaRotation; public bool CanConnectToLift(RopeItem item) => true; public float GetAirTime() => 0; public void TurnOffPhysics() { } }
