using Korvex.Engine.Core;
using Korvex.Engine.Hosting;
namespace Korvex.Desktop;

public static class Program
{
    public static int Main(string[] args)
    {
        HostOptions options;
        try
        {
            options = HostOptions.Parse(args);
        }
        catch (ArgumentException e)
        {
            Console.Error.WriteLine($"Korvex: {e.Message}");
            Console.Error.WriteLine(HostOptions.Usage);
            return 2;
        }

        try
        {
            GameBoot.Configure(options, new DevToolsProvider());
            if (options.Headless)
            {
                new HeadlessHost().RunSession(() => GameBoot.Start(options), options);
            }
            else
            {
                new WindowHost(options).Run(() => GameBoot.Start(options));
            }
            Debug.Log("Korvex: stopped cleanly");
            return 0;
        }
        catch (Exception e)
        {
            Console.Error.WriteLine($"Korvex: unhandled error: {e}");
            return 1;
        }
        finally
        {
            Debug.CloseLogFile();
        }
    }
}
