/// <summary>The way of a followed bullet: slow off the muzzle, fast in between, slow into the target.</summary>
sealed class FlightPath(Vector3 from, Vector3 hit, float seconds, BulletFlightData data)
{
    readonly Vector3 to = hit + (hit - from).Normalized * data.DistanceOffset;

    public float Seconds => seconds;
    public Quaternion Heading => Quaternion.Looking(to - from);

    public Vector3 PositionAt(float time)
    {
        var length = Vector3.Distance(from, to);
        return Vector3.Lerp(from, to, Maths.InverseLerp(0, length, CoveredAt(time, length)));
    }

    float CoveredAt(float time, float length)
    {
        // A flight sped up to less than its slow stretches must still arrive.
        if (time >= seconds)
            return length;
        if (time <= data.StartTime)
            return data.StartDistance * Maths.InverseLerp(0, data.StartTime, time);

        var approachTime = seconds - data.EndTime;
        var approachDistance = length - data.EndDistance;
        return time > approachTime
            ? Maths.Lerp(approachDistance, length, Maths.InverseLerp(approachTime, seconds, time))
            : Maths.Lerp(data.StartDistance, approachDistance, Maths.InverseLerp(data.StartTime, approachTime, time));
    }
}
