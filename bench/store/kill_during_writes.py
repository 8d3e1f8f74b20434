#!/usr/bin/env python3
"""SIGKILLs the game in the middle of purchases or finishes and counts the torn saves.

Usage: kill_during_writes.py STOREKILL_DLL purchase|finish ROUNDS [PARALLEL]

Each round starts bench/StoreKill on a fresh settings file (purchase: 100000 coins), kills it at
a random moment between its first change and the moment the store has written the last one
(measured by a first round that is not killed), then opens the file and checks it:
  purchase: the coins left must be 100000 minus the prices of exactly the bikes that are unlocked;
  finish:   each level has its best time, its splits and its medal all three, or none of them.
Prints one line: rounds, kills that landed before the last write, torn saves.
"""
import os, random, sqlite3, subprocess, sys, tempfile, time
from concurrent.futures import ThreadPoolExecutor

START_COINS = 100000


def seed(path, mode):
    db = sqlite3.connect(path)
    db.execute("CREATE TABLE settings (key TEXT PRIMARY KEY NOT NULL, value) WITHOUT ROWID")
    if mode == "purchase":
        db.execute("INSERT INTO settings VALUES ('_TotalCoins', ?)", (START_COINS,))
    db.commit()
    db.close()


def start(dll, mode, path):
    proc = subprocess.Popen(["dotnet", dll, mode, path], stdout=subprocess.PIPE, stderr=subprocess.DEVNULL, text=True)
    prices = None
    for line in proc.stdout:
        if line.startswith("prices "):
            prices = [int(p) for p in line.split()[1:]]
        if line.strip() == "start":
            return proc, prices
    raise RuntimeError("the driver ended before it started")


def torn(path, mode, prices):
    db = sqlite3.connect(path)
    values = dict(db.execute("SELECT key, value FROM settings"))
    db.close()
    if mode == "purchase":
        bikes = values.get("strUnlockedVehicles", "10000000000000000000")
        spent = sum(prices[i] for i in range(2, 20) if bikes[i] == "1")
        return values.get("_TotalCoins") != START_COINS - spent
    for level in range(1, 16):
        have = [f"MS_BestTime_L{level}" in values, f"MS_BestSplits_L{level}" in values, f"MS_Medal_L{level}" in values]
        if any(have) and not all(have):
            return True
    return False


def round_(dll, mode, window_ms):
    folder = tempfile.mkdtemp(prefix="motostunt-kill-")
    path = os.path.join(folder, "settings.db")
    seed(path, mode)
    proc, prices = start(dll, mode, path)
    time.sleep(random.uniform(0, window_ms) / 1000)
    proc.kill()
    proc.wait()
    # Anything the driver printed after "start" before the kill: "done" means every write had landed.
    rest = proc.stdout.read()
    return ("done" in rest), torn(path, mode, prices)


def main():
    dll, mode, rounds = sys.argv[1], sys.argv[2], int(sys.argv[3])
    parallel = int(sys.argv[4]) if len(sys.argv) > 4 else 4
    folder = tempfile.mkdtemp(prefix="motostunt-kill-")
    path = os.path.join(folder, "settings.db")
    seed(path, mode)
    proc, _ = start(dll, mode, path)
    window_ms = next(float(line.split()[1]) for line in proc.stdout if line.startswith("done"))
    proc.kill()
    proc.wait()
    with ThreadPoolExecutor(parallel) as pool:
        results = list(pool.map(lambda _: round_(dll, mode, window_ms), range(rounds)))
    mid_write = sum(1 for done, _ in results if not done)
    print(f"{mode}: rounds={rounds} write_window_ms={window_ms:.0f} killed_before_last_write={mid_write} torn={sum(1 for _, t in results if t)}")


if __name__ == "__main__":
    main()
