namespace Hollowspire.Core.Platform;

/// <summary>What a window does with a message from the system.</summary>
internal delegate nint WindowProcedure(nint window, uint message, nint wParam, nint lParam);
