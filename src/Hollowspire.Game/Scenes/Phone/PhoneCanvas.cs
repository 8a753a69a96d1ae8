/*
 * Builds the node tree of a phone call and wires one PhoneView to it. Build makes the labels and
 * the two answer buttons first, because the same objects go into the tree as children and into the
 * view as references. The call's pane and the result banner hang under separate areas, so either
 * can be shown without the other.
 */
using Hollowspire.Engine.Audio;
using Hollowspire.View.UI.Motion;
using Hollowspire.View.UI.Phone;

namespace Hollowspire.Scenes.Phone;

/// <summary>The ringing phone, which turns up anywhere over the stairs, and the banner that tells how the call went.</summary>
internal static class PhoneCanvas
{
    public static Canvas Build()
    {
        // The name ends at 130 + 250 = 380 and the timer runs from 390 to 494, which is also where
        // the question below them ends (130 + 364).
        var name = new Label("CallerLabel") { Place = Place.Box(130, 30, 250, 36), Color = Palette.Highlight, Style = Styles.Heading(25).Aligned(Anchor.Left) };
        var timer = new Label("TimerLabel") { Place = Place.Box(390, 30, 104, 36), Color = Palette.Crit, Style = Styles.Leaded(26).Aligned(Anchor.Right) };
        var question = new Label("QuestionLabel") { Place = Place.Box(130, 74, 364, 104), Style = Styles.Paragraph(21).Aligned(Anchor.TopLeft) };
        (PlateButton a, Label aLabel) = Answer("AnswerAButton", top: 200);
        (PlateButton b, Label bLabel) = Answer("AnswerBButton", top: 276);
        var phone = new Pane("PhoneCall")
        {
            Place = Place.At(Anchor.Center, 0, 0, 520, 360),
            Color = Palette.Panel,
            Hittable = true,
            Children = [new Icon("Phone", "props/phone") { Place = Place.Box(14, 18, 110, 110) }, name, timer, question, a, b],
        };
        var result = new Label("ResultLabel") { Place = Place.Fill(new Insets(30, 0)), Color = Palette.Highlight, Style = Styles.Strong(28) };
        var banner = new IconPill("PhoneResult", "props/phone", iconSize: 50, iconInset: 26, result) { Place = Place.At(Anchor.Top, 0, -340, 560, 64) };
        // BannerArea leaves out the same 484 on the left, so the phone and the banner are placed
        // within what remains and not within the whole canvas.
        var area = new UiNode("PhoneArea") { Place = Place.Fill(new Insets(484, 170, 230, 110)), Children = [phone] };
        // The same source is a component of the canvas and the view's Audio, so replace it in both
        // places together.
        var audio = new AudioSource();

        return new Canvas("PhoneCanvas")
        {
            SortOrder = Layers.PopUps,
            Components =
            [
                audio,
                new PhoneView
                {
                    PhoneRoot = phone,
                    GirlNameLabel = name,
                    QuestionLabel = question,
                    TimerLabel = timer,
                    AnswerAButton = a,
                    AnswerBButton = b,
                    AnswerALabel = aLabel,
                    AnswerBLabel = bLabel,
                    SpawnArea = area,
                    ResultRoot = banner,
                    ResultLabel = result,
                    Audio = audio,
                    RingSfx = AudioClip.Get("views/phone-ring"),
                    CorrectSfx = AudioClip.Get("views/phone-correct"),
                    WrongSfx = AudioClip.Get("views/phone-wrong"),
                },
            ],
            Children = [area, new UiNode("BannerArea") { Place = Place.Fill(new Insets(484, 0, 0, 0)), Children = [banner] }],
        };
    }

    /// <summary>
    /// The label belongs to the button and is only passed on for the view, so it needs no place in
    /// the tree of its own. At 200 and 276 the buttons, each 64 high, leave a gap of 12 and end at
    /// 340 in a pane of 360.
    /// </summary>
    private static (PlateButton Button, Label Label) Answer(string name, float top)
    {
        var button = new PlateButton(name) { Place = Place.AlongTop(top, 64, sideMargin: 26), Components = [ButtonJuice.Gentle()] };
        return (button, button.Label);
    }
}
