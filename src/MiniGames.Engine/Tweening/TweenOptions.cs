namespace MiniGames.Engine.Tweening;

/// <summary>Chainable settings of a tween; give them before it plays or joins a sequence.</summary>
public static class TweenOptions
{
    extension<T>(T tween) where T : Tween
    {
        /// <summary>Sets the ease, which is out-quad unless said. A sequence leaves easing to its members.</summary>
        public T Ease(Ease ease)
        {
            tween.EaseKind = ease;
            return tween;
        }

        /// <summary>Eases by a curve from time 0 to 1.</summary>
        public T Ease(Curve curve)
        {
            tween.EaseCurve = curve;
            return tween;
        }

        /// <summary>Runs at an even pace.</summary>
        public T Linear() => tween.Ease(Tweening.Ease.Linear);

        /// <summary>Waits before the first pass.</summary>
        public T Delay(float seconds)
        {
            tween.StartDelay = seconds;
            return tween;
        }

        /// <summary>Plays a number of passes, or <see cref="Tween.Forever"/>; there and back is two.</summary>
        public T Loops(int passes, LoopType type = LoopType.Restart)
        {
            (tween.Passes, tween.LoopType) = (passes < 0 ? Tween.Forever : Math.Max(passes, 1), type);
            return tween;
        }

        /// <summary>Runs whatever the time scale is.</summary>
        public T Unscaled()
        {
            tween.Clock = Clock.Unscaled;
            return tween;
        }

        /// <summary>Runs in physics steps instead of frames.</summary>
        public T InPhysicsSteps()
        {
            tween.Clock = Clock.Physics;
            return tween;
        }

        /// <summary>Makes it one of a target's tweens: killed with them, and when that object is destroyed.</summary>
        public T Of(object target)
        {
            tween.Target = target;
            return tween;
        }

        /// <summary>Calls back when its delay has passed, before it reads its start value.</summary>
        public T OnStart(Action callback)
        {
            tween.Started += callback;
            return tween;
        }

        /// <summary>Calls back after every step.</summary>
        public T OnUpdate(Action callback)
        {
            tween.Updated += callback;
            return tween;
        }

        /// <summary>Calls back at the end of every pass.</summary>
        public T OnLoop(Action callback)
        {
            tween.Looped += callback;
            return tween;
        }

        /// <summary>Calls back at its end, unless it was killed.</summary>
        public T OnComplete(Action callback)
        {
            tween.Completed += callback;
            return tween;
        }
    }
}
