/// <summary>Gives states their machine as its own type.</summary>
public interface IStateMachine<T>
{
    T GetStateMachine();
}
