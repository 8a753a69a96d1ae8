namespace Hollowspire.Services.Visuals;

/// <summary>Floating texts over the stage, and shakes of its camera.</summary>
public interface IFxService
{
    void SpawnFloatingNumber(Vector3 worldPos, string text, Color color);

    /// <summary>Shakes by up to <paramref name="intensity"/> world units, in place of any shake that runs.</summary>
    void ShakeCamera(float intensity, float duration);
}
