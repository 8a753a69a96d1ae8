namespace Hollowspire.View.Kit;

/// <summary>A view on a node of the interface.</summary>
public abstract class GameView : GameView<UiNode>;
