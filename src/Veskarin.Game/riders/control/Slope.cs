namespace Tovrin;

/// <summary>Which of the mountain's two side-by-side slopes something rides on.</summary>
public enum Slope
{
    upslope = 0,
    downslope = 1,
}
