using Hollowspire.Core.Bootstrap;
using Hollowspire.Diagnostics;

namespace Hollowspire.Playtest.Gallery;

/// <summary>One picture of the gallery: a fresh game in a scene, played until it shows something.</summary>
internal sealed record Shot(string Name, Action<GameDriver> Play, string Scene = SceneNames.Game, bool Demo = false);
