/*
 * Gives main-menu modes a shared base whose menu and camera calls do nothing.
 */
namespace Tovrin;

public abstract class MainMenuGameMode : GameMode { public static void ShowMenu() { } public void OnLoaded() { } public void PlaceCameraAutomatic(float timeTaken) { } }
