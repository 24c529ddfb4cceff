namespace Veskarin.Engine;

/// <summary>A size in pixels with a refresh rate in hertz.</summary>
public readonly record struct Resolution(int Width, int Height, int RefreshRate = 0);
