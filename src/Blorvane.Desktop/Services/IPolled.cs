namespace Blorvane.Desktop.Services;

/// <summary>A provider with work of its own to do: before every frame, and several times a second while the game is minimised.</summary>
public interface IPolled
{
    void Poll();
}
