/*
 * Has a companion call with a question that offers two options and must be answered in time.
 * TickPhone waits for the spawn, SpawnPhoneCall picks the caller, the question and the order of
 * the options, and either AnswerPhoneCall or the end of the window raises PhoneCallResolved. Only
 * the caller, the question's index and the shown order are kept; the texts are looked up when
 * read, and stay readable after the call ends.
 */
using Hollowspire.Domain.Artifacts.Timers;
using Hollowspire.Domain.Girls;
using static Hollowspire.Domain.Artifacts.ArtifactIds;

namespace Hollowspire.Domain.Artifacts;

public sealed partial class ArtifactsService
{
    private const float PHONE_SPAWN_MIN = 60;
    private const float PHONE_SPAWN_MAX = 180;
    private const float PHONE_ANSWER_WINDOW = 15;
    private const double PHONE_KEEP_ORDER_CHANCE = 0.5;

    private readonly RecurringWindow _phone;
    private int _phoneQuestionIndex;

    // Whether the option shown first is the right one, which the spawn decides at random.
    private bool _phoneCorrectIsA;

    public event Action? PhoneCallSpawned;

    public event Action<bool, string>? PhoneCallResolved;

    public bool PhoneCallActive => _phone.IsOpen;

    public float PhoneCallTimeLeft => _phone.Left;

    public string PhoneCallerGirlId { get; private set; } = "";

    public string PhoneCallerName { get; private set; } = "";

    public string PhoneQuestionText => GetCurrentQuestion().Text;

    public string PhoneOptionA => GetCurrentQuestion().OptionA;

    public string PhoneOptionB => GetCurrentQuestion().OptionB;

    public bool AnswerPhoneCall(int choice)
    {
        if (!PhoneCallActive)
            return false;

        // Choice 0 is the option shown first, and any other number counts as the second. When the
        // right one is second, choice 1 compares false with false and is correct.
        bool correct = _phoneCorrectIsA == (choice == 0);
        _phone.Close();
        PhoneCallResolved?.Invoke(correct, PhoneCallerGirlId);
        return correct;
    }

    public void DebugForceSpawnPhone()
    {
        if (!PhoneCallActive)
            SpawnPhoneCall();
    }

    private void TickPhone(float dt)
    {
        if (!Owns(PHONE_ID))
            return;

        // A call left unanswered resolves as a wrong answer. The spawn wait advances only while
        // some companion is owned.
        if (_phone.TickWindow(dt))
            PhoneCallResolved?.Invoke(false, PhoneCallerGirlId);
        else if (!PhoneCallActive && HasAnyGirlOwned() && _phone.SpawnTimer.Wait(dt))
            SpawnPhoneCall();
    }

    private void SpawnPhoneCall()
    {
        // Can happen even after TickPhone's check, which also counts hired companions whose slots
        // lie past GIRL_IDS and who cannot call.
        if (PickRandomOwnedGirlId() is not { } girlId)
        {
            _phone.Close();
            return;
        }

        PhoneQuestion[] questions = GetQuestionsForGirl(girlId);
        _phoneQuestionIndex = _random.Index(questions.Length);
        PhoneCallerGirlId = girlId;
        PhoneCallerName = LookupGirlDisplayName(girlId);
        bool keepOrder = _random.Roll(PHONE_KEEP_ORDER_CHANCE);
        _phone.Open();
        // Equal flags mean the right option is shown first: one stored first and kept there gives
        // true, one stored first but swapped gives false.
        _phoneCorrectIsA = questions[_phoneQuestionIndex].CorrectIsA == keepOrder;
        PhoneCallSpawned?.Invoke();
    }

    /// <summary>The last call's question, with its options in the order in which they are shown.</summary>
    /// <remarks>Looked up afresh, so that it follows the caller's current list.</remarks>
    private PhoneQuestion GetCurrentQuestion()
    {
        if (PhoneCallerGirlId.Length == 0)
            return PhoneQuestion.None;

        PhoneQuestion[] questions = GetQuestionsForGirl(PhoneCallerGirlId);
        // The list may have become shorter since the spawn, so the stored index is checked against
        // the current one.
        if (_phoneQuestionIndex < 0 || _phoneQuestionIndex >= questions.Length)
            return PhoneQuestion.None;

        PhoneQuestion stored = questions[_phoneQuestionIndex];
        // Swaps only if the stored order differs from the shown one, which keeps the display in
        // step with how AnswerPhoneCall judges.
        return stored.CorrectIsA == _phoneCorrectIsA ? stored : stored.Swapped;
    }

    private bool HasAnyGirlOwned()
    {
        // Without the girl service, companions owned as upgrades decide.
        if (_girls is null)
            return Array.Exists(GIRL_IDS, Owns);

        IReadOnlyList<GirlState> states = _girls.States;
        for (int i = 0; i < states.Count; i++)
        {
            if (states[i].Hired)
                return true;
        }

        return false;
    }

    private string? PickRandomOwnedGirlId()
    {
        IReadOnlyList<GirlState> states = _girls?.States ?? [];
        // Sized for the larger source, not for both: the second loop adds a caller only when the
        // first found none.
        Span<int> callers = stackalloc int[Math.Max(states.Count, GIRL_IDS.Length)];
        int count = 0;
        for (int i = 0; i < states.Count; i++)
        {
            // Slots count from 1 and GIRL_IDS from 0, so slot 4 becomes entry 3, girl_5_mage.
            if (states[i] is { Hired: true, Slot: >= 1 } state && state.Slot <= GIRL_IDS.Length)
                callers[count++] = state.Slot - 1;
        }

        // Companions were once upgrades, and an old save may still own them as such.
        for (int i = 0; count == 0 && i < GIRL_IDS.Length; i++)
        {
            // The first match ends the loop, so this fallback yields the owned companion earliest
            // in GIRL_IDS, not a random one.
            if (Owns(GIRL_IDS[i]))
                callers[count++] = i;
        }

        return count == 0 ? null : GIRL_IDS[callers[_random.Index(count)]];
    }
}
