namespace Veskarin.Engine.UI;

/// <summary>
/// A stretch of rich text in one style, or one sprite. A size of 0 and no colour mean the label's own.
/// </summary>
internal readonly record struct TextSpan(string Text, Color? Colour, float Size, bool Bold, bool IsSprite = false);
