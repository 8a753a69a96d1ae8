namespace Hollowspire.Input;

/// <summary>Lets the pointer through every graphic that is mere decoration, so that none of them swallows a click.</summary>
public sealed class UiRaycastSanitizer : Component
{
    private const float ScanSeconds = 0.5f;

    private double _nextScanTime;

    private UiRaycastSanitizer()
    {
    }

    public override int Order => -9000;

    /// <summary>How many graphics have been switched off so far.</summary>
    public int DisabledCount { get; private set; }

    public static void Install(SceneTree tree) => tree.KeepOne("[UiRaycastSanitizer]", () => new UiRaycastSanitizer());

    /// <summary>Whether a node handles pointer events, as controls and backdrops do, or is a control's target.</summary>
    public static bool ShouldBlockPointer(UiNode node)
    {
        if (node.HandlesPointer)
            return true;

        IReadOnlyList<Control> controls = node.Tree.FindAll<Control>();
        for (int i = 0; i < controls.Count; i++)
        {
            if (controls[i].Target == node)
                return true;
        }

        return false;
    }

    public void Sanitize()
    {
        int changed = 0;
        IReadOnlyList<Graphic> graphics = Tree.FindAll<Graphic>();
        for (int i = 0; i < graphics.Count; i++)
        {
            if (graphics[i].Hittable && !ShouldBlockPointer(graphics[i]))
            {
                graphics[i].Hittable = false;
                changed++;
            }
        }

        DisabledCount += changed;
        if (changed > 0)
        {
            Log.Info($"[UiRaycastSanitizer] {changed} graphic(s) changed, "
                + $"{DisabledCount} decorative graphic(s) no longer block the pointer.");
        }
    }

    protected override void OnCreate() => Tree.SceneLoaded += OnSceneLoaded;

    protected override void OnDestroy() => Tree.SceneLoaded -= OnSceneLoaded;

    protected override void Update()
    {
        if (Time.UnscaledNow < _nextScanTime)
            return;

        _nextScanTime = Time.UnscaledNow + ScanSeconds;
        Sanitize();
    }

    private void OnSceneLoaded(Node scene) => Sanitize();
}
