/// <summary>The older name for a polled timer; it keeps the contract of <see cref="CooldownTimer"/>.</summary>
public class Caller : CooldownTimer
{
}
