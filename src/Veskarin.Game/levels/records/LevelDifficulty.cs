namespace Tovrin.Sandbox;

/// <summary>A level's grade, in piste colours. Stored by value.</summary>
public enum LevelDifficulty
{
    Green,
    Blue,
    Red,
    Black,
}
