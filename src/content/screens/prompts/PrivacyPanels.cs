/*
 * Builds two dialogs with the same shield layout: a notice to accept or read more about, and a
 * yes-or-no question about ads. Both come from AddShieldDialog and differ in their buttons. The
 * notice's buttons only run the caller's actions, so closing it is up to the caller, whereas the
 * question takes itself down before it reports the answer.
 */
using Wheelhouse.Content.Art;

namespace Wheelhouse.Content.Screens;

/// <summary>Builders of the two ways in which a player is told about privacy. Both start hidden.</summary>
public static class PrivacyPanels
{
    extension(SceneObject parent)
    {
        /// <summary>The game's own notice, with the buttons "AcceptPrivacy" and "ReadPrivacy".</summary>
        public SceneObject AddPrivacyPanel(Action accepted, Action readPolicy)
        {
            var dialog = AddShieldDialog(
                parent,
                "PrivacyPolicyPanel",
                "Your privacy",
                "Wheelhouse keeps your progress and a short record of your play on this computer, and shows ads "
                + "now and then. The privacy policy tells you exactly what is kept.");
            dialog.Card.AddButton("ReadPrivacy", "Privacy policy", LeftButton, Theme.Secondary, readPolicy, Key.P);
            dialog.Card.AddButton(
                "AcceptPrivacy", "Let's drive!", RightButton, Theme.Primary, accepted, Key.Enter, Key.Escape);
            return dialog.Root;
        }

        /// <summary>The question for players in a consent region. It removes itself when it is answered.</summary>
        public SceneObject AddConsentPrompt(Action<bool> answered)
        {
            var dialog = AddShieldDialog(
                parent,
                "ConsentPrompt",
                "Personalised ads",
                "May the ad service use data about your play to choose the ads that you see? The game is the same "
                + "whichever you choose.");
            // Escape counts as a refusal, and Enter is bound to neither button, so consent takes a
            // click or the Y key. Both buttons have the same colour, so neither answer stands out.
            dialog.Card.AddButton(
                "RefuseConsent", "No, thanks", LeftButton, Theme.Secondary, () => Answer(false), Key.N, Key.Escape);
            dialog.Card.AddButton("GiveConsent", "Yes, it may", RightButton, Theme.Secondary, () => Answer(true), Key.Y);
            return dialog.Root;

            void Answer(bool consented)
            {
                dialog.Root.SetActive(false);
                dialog.Root.Destroy();
                // Called last, once the prompt is hidden and its removal requested, so the caller
                // can open another panel without this one in the way.
                answered(consented);
            }
        }
    }

    /// <summary>
    /// With centres 160 either side of the middle and widths of 290, the two buttons are 30 apart.
    /// </summary>
    private static Widget LeftButton => Widget.At(Anchor.Bottom, -160, 40, 290, 72);

    private static Widget RightButton => Widget.At(Anchor.Bottom, 160, 40, 290, 72);

    private static Dialog AddShieldDialog(SceneObject parent, string name, string title, string text)
    {
        var dialog = parent.AddDialog(name, title, 740, 380);
        dialog.Card.AddImage("Shield", Icons.Shield, Widget.At(Anchor.TopLeft, 40, -84, 140, 140));
        // The left inset of 200 clears the shield, which ends at 180, and the bottom inset of 134
        // clears the buttons, whose tops are at 112.
        dialog.Card.AddText("Text", text, Widget.Fill(200, 64, 44, 134), alignment: Anchor.Left);
        return dialog;
    }
}
