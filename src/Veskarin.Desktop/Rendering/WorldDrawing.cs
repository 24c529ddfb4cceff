namespace Veskarin.Desktop;

/// <summary>How one world is drawn, given with the draw that it is for.</summary>
/// <param name="Samples">Samples a pixel asked for this picture in place of the player's setting.</param>
/// <param name="KeepOn">
/// A picture to draw the plain world on before it goes to the destination, so that a copy can be scaled from it
/// later; a software driver draws there at the plain setting and with the edge filter. Multisampled worlds are not
/// kept.
/// </param>
internal readonly record struct WorldDrawing(int? Samples = null, RenderTarget? KeepOn = null);
