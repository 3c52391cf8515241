/*
 * Forwards each static property to the Runtime that is current at the moment of the read, so that
 * code such as AudioSource reaches the shared systems without being handed them. Nothing is cached
 * here: a stored result goes on pointing at its own run's system even after another Runtime
 * becomes current. What a read returns depends on the calling thread, so work on a background
 * thread cannot count on reaching the same systems.
 */
using Brightport.Engine.Assets;
using Brightport.Engine.Audio;
using Brightport.Engine.Diagnostics;
using Brightport.Engine.Input;
using Brightport.Engine.Localisation;
using Brightport.Engine.Navigation;
using Brightport.Engine.Physics;
using Brightport.Engine.Preferences;
using Brightport.Engine.Rendering;
using Brightport.Engine.Tweens;
using Brightport.Engine.Ui;

namespace Brightport.Engine;

/// <summary>Short ways to the systems of this thread's current <see cref="Runtime"/>.</summary>
public static class App
{
    public static Clock Clock => Runtime.Current.Clock;

    public static SeededRandom Random => Runtime.Current.Random;

    public static Log Log => Runtime.Current.Log;

    public static Graphics Graphics => Runtime.Current.Graphics;

    public static Lexicon Words => Runtime.Current.Words;

    public static InputState Input => Runtime.Current.Input;

    public static TweenRunner Tweens => Runtime.Current.Tweens;
    public static PreferenceStore Preferences => Runtime.Current.Preferences;

    public static AudioSystem Audio => Runtime.Current.Audio;

    public static UiSystem Ui => Runtime.Current.Ui;

    public static Stage Stage => Runtime.Current.Stage;

    public static AssetLibrary Assets => Runtime.Current.Assets;

    public static PhysicsWorld Physics => Runtime.Current.Physics;

    public static NavigationSystem Navigation => Runtime.Current.Navigation;

    public static Dispatcher Dispatcher => Runtime.Current.Dispatcher;
}
