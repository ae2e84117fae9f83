namespace Lumarra.Tools;

/// <summary>The far end of <see cref="Isolated.Run"/>.</summary>
internal sealed class IsolatedVerb : IVerb
{
    public const string Verb = "isolated";

    public string Name => Verb;

    public string Help => "FILE: used by the tools themselves to run one call in a fresh process";

    public int Run(string[] arguments)
    {
        int code = 0;
        try
        {
            var body = (Action)Parcel.Read(arguments[0]);
            body();
            Parcel.Write(arguments[0], body);
        }
        catch (Exception exception)
        {
            Console.Error.WriteLine(Journey.Current?.RecentLog);
            Console.Error.WriteLine(exception);
            code = 1;
        }

        // A run that failed half-way may have left threads behind.
        Environment.Exit(code);
        return code;
    }
}
