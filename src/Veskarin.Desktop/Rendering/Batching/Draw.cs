namespace Veskarin.Desktop;

/// <summary>A run of triangles with one state, in a buffer of their own or else in the frame's shared one.</summary>
internal record struct Draw(DrawState State, int FirstIndex, int Count, GeometryBuffer? Buffer, Look Look);
