namespace Veskarin.Engine.UI;

/// <summary>A rectangle's width, and its height for one width, as one settling of the layout worked them out.</summary>
internal record struct MeasuredSize(long WidthPass, float Width, long HeightPass, float HeightFor, float Height);
