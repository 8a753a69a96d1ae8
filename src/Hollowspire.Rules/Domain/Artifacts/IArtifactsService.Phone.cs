namespace Hollowspire.Domain.Artifacts;

public partial interface IArtifactsService
{
    /// <summary>Whether a call rings. The caller and her question stay readable after it.</summary>
    bool PhoneCallActive { get; }

    float PhoneCallTimeLeft { get; }

    string PhoneCallerGirlId { get; }

    string PhoneCallerName { get; }

    string PhoneQuestionText { get; }

    string PhoneOptionA { get; }

    string PhoneOptionB { get; }

    event Action? PhoneCallSpawned;

    /// <summary>Carries whether the answer was right, and the caller's id. A missed call counts as a wrong answer.</summary>
    event Action<bool, string>? PhoneCallResolved;

    /// <summary>Picks option A with 0 and option B with anything else, and tells whether that was right.</summary>
    bool AnswerPhoneCall(int choice);

    void DebugForceSpawnPhone();
}
