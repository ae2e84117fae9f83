/*
 * Sums a proportional, an integral and a derivative term and clamps the result. Each controlled
 * value needs its own instance, because the integral and the last error carry over between calls.
 */
namespace ZV.Race;

/// <summary>Steers a value to a target, once per physics step.</summary>
public sealed class PIDController
{
    public float pCoeff = 0.8f;
    public float iCoeff = 0.0002f;
    public float dCoeff = 0.1f;
    public float minimum = -1;
    public float maximum = 2;

    private float integral;
    private float lastProportional;

    public float Seek(float seekValue, float currentValue)
    {
        float error = seekValue - currentValue;
        float derivative = (error - lastProportional) / Time.PhysicsStep;
        integral += error * Time.PhysicsStep;
        lastProportional = error;
        return Maths.Clamp(error * pCoeff + integral * iCoeff + derivative * dCoeff, minimum, maximum);
    }
}
