using Hollowspire.Core.Bootstrap;
using Hollowspire.Diagnostics;

namespace Hollowspire.Playtest.Gallery;

/// <summary>One picture of the gallery: a fresh game in a scene, played until it shows something.</summary>
/// <param name="FullDisk">Whether the game runs on a disk where no save can be written.</param>
internal sealed record Shot(string Name, Action<GameDriver> Play, string Scene = SceneNames.Game, bool Demo = false, bool FullDisk = false);
