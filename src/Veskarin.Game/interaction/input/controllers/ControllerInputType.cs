namespace Tovrin.InputControls;

/// <summary>The bit of a controller input's number that says what it reads.</summary>
public enum ControllerInputType
{
    None = 0,
    Button = 1024,
    Range = 2048,
    Range2 = 4096,
}
