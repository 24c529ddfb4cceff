namespace Tovrin.Core;

/// <summary>What hides the game while start-up enters the first mode, and shows it again once that mode is in.</summary>
public interface IStartUpCover
{
    void Cover();

    void Uncover(float seconds);
}
