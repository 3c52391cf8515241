/*
 * Declares the method a channel calls on an object, for zero to four arguments; the in parameters
 * let a listener for a base class stand in for one of a derived class.
 */
namespace Brightport.Game.Core.Events;

public interface IListener
{
    void OnEventRaised();
}

public interface IListener<in T>
{
    void OnEventRaised(T value);
}

public interface IListener<in T1, in T2>
{
    void OnEventRaised(T1 first, T2 second);
}

public interface IListener<in T1, in T2, in T3>
{
    void OnEventRaised(T1 first, T2 second, T3 third);
}

public interface IListener<in T1, in T2, in T3, in T4>
{
    void OnEventRaised(T1 first, T2 second, T3 third, T4 fourth);
}
