namespace Hollowspire.Engine.Ui;

/// <summary>The groups of events that go together to the nearest node that listens for any one of them.</summary>
internal enum PointerEventKind
{
    Press,
    Drag,
    Drop,
    Scroll,
}
