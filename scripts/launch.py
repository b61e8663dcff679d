#!/usr/bin/env python3
"""Times launches to the main menu and to a new world, side by side for one or more trees, as medians of several runs.

    scripts/launch.py [--runs N] [--only KIND,...] TREE [TREE ...]

Each tree must already be built (dotnet build -c Release src/desktop) and, for the published rows, published
(scripts/publish.sh). A window opens in a virtual screen of 1280x720 with software GL. The runs of the trees take turns, so
that a busy machine weighs on all of them alike. "ready" is the game's own figure, from its process's start to the menu or the
world standing; "wall" is from the command's start to the same moment, so for the play command it holds the build check too.
"""
import argparse
import json
import os
import shutil
import statistics
import subprocess
import sys
import tempfile
import time

TICKS = os.sysconf("SC_CLK_TCK")
WORLD = ["--new", "Launch", "--seed", "1"]


def boot_seconds():
    return time.clock_gettime(time.CLOCK_BOOTTIME)


def started(pid):
    """When a process started, in seconds since boot, as the system keeps it (to a hundredth)."""
    with open(f"/proc/{pid}/stat") as stat:
        fields = stat.read().rsplit(")", 1)[1].split()
    return int(fields[19]) / TICKS


def children(pid):
    try:
        with open(f"/proc/{pid}/task/{pid}/children") as listed:
            return [int(child) for child in listed.read().split()]
    except OSError:
        return []


def find_game(pid, name):
    """The process of the game below the command: the command itself, or one that it started."""
    queue = [pid]
    while queue:
        current = queue.pop(0)
        try:
            with open(f"/proc/{current}/comm") as comm:
                if comm.read().strip() == name:
                    return current
        except OSError:
            pass
        queue.extend(children(current))
    return None


def launch(command, cwd, env):
    """Runs one launch; answers (ready seconds as the game reports them, wall seconds from the command's start)."""
    data = tempfile.mkdtemp(prefix="launch-data-")
    try:
        begun = boot_seconds()
        process = subprocess.Popen(command + ["--data-dir", data, "--frames", "1"], cwd=cwd, env=env,
                                   stdout=subprocess.PIPE, stderr=subprocess.DEVNULL, text=True)
        game_start = None
        while process.poll() is None and game_start is None:
            game = find_game(process.pid, "voxmire")
            if game is not None:
                try:
                    game_start = started(game)
                except OSError:
                    pass
            else:
                time.sleep(0.002)
        output, _ = process.communicate(timeout=300)
        if process.returncode != 0:
            raise RuntimeError(f"{' '.join(command)} ended with {process.returncode}")
        ready = json.loads(output.strip().splitlines()[-1])["readySeconds"]
        offset = (game_start - begun) if game_start is not None else 0.0
        return ready, max(offset, 0.0) + ready
    finally:
        shutil.rmtree(data, ignore_errors=True)


def kinds(tree):
    build = os.path.join(tree, "artifacts/bin/Voxmire.Desktop/release/voxmire")
    published = os.path.join(tree, "artifacts/publish/voxmire-linux-x64/voxmire")
    play = ["dotnet", "run", "-c", "Release", "--project", "src/desktop", "--"]
    return {
        "build, window": [build],
        "build, headless": [build, "--headless"],
        "play command, window": play,
        "published, window": [published],
        "published, headless": [published, "--headless"],
    }


def main():
    parser = argparse.ArgumentParser()
    parser.add_argument("--runs", type=int, default=5)
    parser.add_argument("--only", default="")
    parser.add_argument("trees", nargs="+")
    arguments = parser.parse_args()
    trees = [os.path.abspath(tree) for tree in arguments.trees]
    wanted = [kind for kind in kinds(trees[0]) if not arguments.only or any(w in kind for w in arguments.only.split(","))]

    screen = subprocess.Popen(["Xvfb", "-displayfd", "1", "-screen", "0", "1280x720x24", "-nolisten", "tcp"],
                              stdout=subprocess.PIPE, stderr=subprocess.DEVNULL, text=True)
    display = screen.stdout.readline().strip()
    env = dict(os.environ, DISPLAY=f":{display}")
    results = {}
    try:
        for kind in wanted:
            for target, extra in (("menu", []), ("new world", WORLD)):
                for run in range(arguments.runs):
                    for tree in trees:
                        command = kinds(tree)[kind] + extra
                        figures = launch(command, tree, env)
                        results.setdefault((kind, target, tree), []).append(figures)
                        print(f"{kind:22} {target:9} {os.path.basename(tree):14} run {run + 1}: "
                              f"ready {figures[0]:.3f} s, wall {figures[1]:.3f} s", file=sys.stderr, flush=True)
    finally:
        screen.terminate()
        screen.wait()

    names = [os.path.basename(tree) for tree in trees]
    print("| launch | to | " + " | ".join(f"{name} ready | {name} wall" for name in names)
          + "".join(f" | {name} / {names[0]}" for name in names[1:]) + " |")
    print("|---|---|" + "---|---|" * len(names) + "---|" * (len(names) - 1))
    for kind in wanted:
        for target in ("menu", "new world"):
            medians = [(statistics.median(r for r, _ in results[(kind, target, tree)]),
                        statistics.median(w for _, w in results[(kind, target, tree)])) for tree in trees]
            cells = " | ".join(f"{ready:.3f} | {wall:.3f}" for ready, wall in medians)
            ratios = "".join(f" | {ready / medians[0][0]:.2f} (wall {wall / medians[0][1]:.2f})" for ready, wall in medians[1:])
            print(f"| {kind} | {target} | {cells}{ratios} |")


if __name__ == "__main__":
    main()
