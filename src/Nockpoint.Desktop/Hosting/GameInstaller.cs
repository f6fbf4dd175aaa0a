using Nockpoint.Engine.Scene;

namespace Nockpoint.Desktop.Hosting;

/// <summary>
/// Puts a game into a fresh world: registers its scenes and services and loads its first scene. The host calls it
/// once, after its own services (log, calendar, device facts) are in <see cref="World.Services"/>.
/// </summary>
public delegate void GameInstaller(World world);
