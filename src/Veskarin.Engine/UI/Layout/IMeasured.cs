namespace Veskarin.Engine.UI;

/// <summary>Content that knows how large it would like its rectangle to be.</summary>
internal interface IMeasured
{
    float MeasureWidth();

    float MeasureHeight(float width);
}
