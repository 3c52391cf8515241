/*
 * Closes the generic channels and listeners over concrete payload types, so that each can be
 * created and named without type arguments. The bodies are empty: registering, raising and
 * answering come from GameEvent and Listener. A pair fits together through its shared type
 * argument, so a StringListener takes a StringEvent as its Event but not an IntEvent.
 */
using Brightport.Game.Progression.Memes;
using Brightport.Game.World.Effects;

namespace Brightport.Game.Core.Events;

// A channel and its listener for each kind of payload.
public sealed class BoolEvent : GameEvent<bool>;

public sealed class BoolListener : Listener<bool>;

public sealed class ColorEvent : GameEvent<Rgba>;

public sealed class ColorListener : Listener<Rgba>;

/// <summary>
/// The payload type is itself called EffectEvent, hence the doubled word.
/// </summary>
public sealed class EffectEventEvent : GameEvent<EffectEvent>;

public sealed class EffectEventListener : Listener<EffectEvent>;

public sealed class FloatEvent : GameEvent<float>;

public sealed class FloatListener : Listener<float>;

public sealed class IntEvent : GameEvent<int>;

public sealed class IntListener : Listener<int>;

public sealed class MemeInfoEvent : GameEvent<MemeInfo>;

public sealed class MemeInfoListener : Listener<MemeInfo>;

public sealed class StringEvent : GameEvent<string>;

public sealed class StringListener : Listener<string>;

public sealed class Vector2Event : GameEvent<Vector2>;

public sealed class Vector2Listener : Listener<Vector2>;

/// <summary>
/// The payload is a value tuple; X and Y are names for the compiler only, so any pair of ints fits.
/// </summary>
public sealed class Vector2IntEvent : GameEvent<(int X, int Y)>;

public sealed class Vector2IntListener : Listener<(int X, int Y)>;

public sealed class Vector3Event : GameEvent<Vector3>;

public sealed class Vector3Listener : Listener<Vector3>;

public sealed class Vector3IntEvent : GameEvent<(int X, int Y, int Z)>;

public sealed class Vector3IntListener : Listener<(int X, int Y, int Z)>;

public sealed class Vector4Event : GameEvent<Vector4>;

public sealed class Vector4Listener : Listener<Vector4>;
