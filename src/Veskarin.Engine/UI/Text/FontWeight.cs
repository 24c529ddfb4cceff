namespace Veskarin.Engine.UI;

/// <summary>How heavy a label's letters are.</summary>
public enum FontWeight
{
    Regular = 400,
    Medium = 500,
    SemiBold = 600,
    Bold = 700,
    Black = 900,
}
