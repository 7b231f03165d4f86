namespace Tessly.Game;

/// <summary>A button that holds back at first, so that a click meant for something else cannot hit it unseen.</summary>
public static class LateChoice
{
    extension(Zu_Button button)
    {
        public void Conceal()
        {
            button.KillTweens();
            button.Faded(0).Node.IgnoresPointer = true;
        }

        /// <summary>Conceals the button, and after a delay lets it take clicks and fade in.</summary>
        public void Reveal(float delay, float fadeSeconds)
        {
            button.Conceal();
            Tween.Sequence().Wait(delay).Then(button.TweenOpacity(1, fadeSeconds))
                .At(delay, Tween.Call(0, () => button.Node.IgnoresPointer = false));
        }
    }
}
