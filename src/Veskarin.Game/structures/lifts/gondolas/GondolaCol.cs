namespace Tovrin.Lifts;

/// <summary>The colours that cabins come in.</summary>
public enum GondolaCol
{
    red,
    orange,
    blue,
    green,
    black,
}
