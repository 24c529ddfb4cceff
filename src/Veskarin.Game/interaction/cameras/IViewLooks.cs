namespace Tovrin;

/// <summary>The looks of the world that change with the view, as fog, the grid and the clip planes do.</summary>
public interface IViewLooks
{
    void Smooth2D(float time, Vector3 startPosition, Vector3 endPosition, float nearClipping, float farClipping);

    void Smooth3D(float time, Vector3 startPosition, Vector3 endPosition, float nearClipping, float farClipping);

    void SmoothFogOn(float time, Vector3 startPosition, Vector3 endPosition);

    void SmoothFogOff(float time, Vector3 startPosition, Vector3 endPosition);
}
