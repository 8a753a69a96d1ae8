namespace Hollowspire.Rules.Tests.Services.Save;

/// <summary>
/// The tests of the save read its log lines and log many, while the log is one for every test that runs meanwhile: they run
/// alone.
/// </summary>
[CollectionDefinition(nameof(SaveLogCollection), DisableParallelization = true)]
public sealed class SaveLogCollection;
