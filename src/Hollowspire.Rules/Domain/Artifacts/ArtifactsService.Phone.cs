using Hollowspire.Configs;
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

    // With its options in the order in which they are shown.
    private PhoneQuestionPool.Question _phoneQuestion = new("", "", "");

    public event Action? PhoneCallSpawned;

    public event Action<bool, string>? PhoneCallResolved;

    public bool PhoneCallActive => _phone.IsOpen;

    public float PhoneCallTimeLeft => _phone.Left;

    public string PhoneCallerGirlId { get; private set; } = "";

    public string PhoneCallerName { get; private set; } = "";

    public string PhoneQuestionText => _phoneQuestion.Text;

    public string PhoneOptionA => _phoneQuestion.OptionA;

    public string PhoneOptionB => _phoneQuestion.OptionB;

    public bool AnswerPhoneCall(int choice)
    {
        if (!PhoneCallActive)
            return false;

        bool correct = _phoneQuestion.CorrectIsA == (choice == 0);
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

        if (_phone.TickWindow(dt))
            PhoneCallResolved?.Invoke(false, PhoneCallerGirlId);
        else if (!PhoneCallActive && HasAnyGirlOwned() && _phone.SpawnTimer.Wait(dt))
            SpawnPhoneCall();
    }

    private void SpawnPhoneCall()
    {
        if (PickRandomOwnedGirlId() is not { } girlId)
        {
            _phone.Close();
            return;
        }

        PhoneQuestionPool.Question question = _random.Pick(PhoneBook.GetQuestionsForGirl(girlId, _questionPool));
        _phoneQuestion = _random.Roll(PHONE_KEEP_ORDER_CHANCE)
            ? question
            : question with { OptionA = question.OptionB, OptionB = question.OptionA, CorrectIsA = !question.CorrectIsA };
        PhoneCallerGirlId = girlId;
        PhoneCallerName = PhoneBook.LookupGirlDisplayName(girlId, _questionPool);
        _phone.Open();
        PhoneCallSpawned?.Invoke();
    }

    private bool HasAnyGirlOwned()
    {
        if (_girls is null)
            return PhoneBook.GIRL_IDS.Any(Owns);

        for (int slot = 1; slot <= _girls.States.Count; slot++)
        {
            if (IsHired(slot))
                return true;
        }

        return false;
    }

    private string? PickRandomOwnedGirlId()
    {
        List<string> callers = [.. PhoneBook.GIRL_IDS.Where((_, index) => IsHired(slot: index + 1))];

        // Companions were once upgrades, and an old save may still own them as such.
        if (callers.Count == 0)
            callers.AddRange(PhoneBook.GIRL_IDS.Where(Owns));
        return callers.Count == 0 ? null : _random.Pick(callers);
    }

    private bool IsHired(int slot) => _girls?.StateOf(slot) is { Hired: true };
}
