/*
 * Builds one node over the whole stage, with two skill buttons in one corner and a shard counter
 * in the other. Each corner carries its own view component, and the two share nothing.
 */
using Hollowspire.View.UI.RunEnd;

namespace Hollowspire.Scenes.RunEnd;

/// <summary>What the shard tree puts in the stage's top corners: its skills on the left, its balance on the right.</summary>
internal static class MetaCorners
{
    public static UiNode Build() => new("MetaCorners") { Place = Place.Fill(), Children = [Skills(), Shards()] };

    private static UiNode Skills()
    {
        SideButton devourer = Skill("DevourerButton", "icons/monsters", Palette.VyreDeep);
        SideButton rizz = Skill("RizzButton", "icons/witch", Palette.DangerDeep);
        // The height of 134 gives two buttons 62 each with a gap of 10. A third skill needs a
        // taller box.
        return new UiNode("MetaSkills")
        {
            Place = Place.At(Anchor.TopLeft, 46, -24, 270, 134),
            Layout = new Column(10),
            Components =
            [
                new MetaActiveSkillsView
                {
                    Devourer = new SkillButton(devourer, () => Loc.T("EAT MEMORY", "СЪЕСТЬ ПАМЯТЬ")),
                    Rizz = new SkillButton(rizz, () => Loc.T("RIZZ BOSS", "ОБОЛЬСТИТЬ БОССА")),
                },
            ],
            Children = [devourer, rizz],
        };
    }

    /// <summary>
    /// Buttons start inactive. Their view sits on the parent node, which stays active and can
    /// switch them on.
    /// </summary>
    private static SideButton Skill(string name, string art, Color glass) => new(name, art, glass) { Active = false };

    private static IconPill Shards()
    {
        // The view is given no label: it sits on the very node whose text it serves, so keep the
        // two together.
        var label = new Caption("Label") { Place = Place.Fill(new Insets(50, 4, 22, 4)), Style = Styles.Strong(20), Components = [new MetaShardsView()] };
        return new IconPill("ShardsPill", "icons/shards", iconSize: 32, iconInset: 14, label)
        {
            Place = Place.At(Anchor.TopRight, -100, -32, 260, 44),
            Color = Palette.CardDim,
        };
    }
}
