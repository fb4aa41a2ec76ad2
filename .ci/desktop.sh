# A private display with the game running on it, for scripts that play in the real window.
# Source it with $game set to the executable, and with $wine set if that is the Windows build, for Wine to run.
# Screenshots and the player's folder are kept in artifacts/ci/, under the script's name (and -wine).

results=$(realpath -m "$(dirname "${BASH_SOURCE[0]}")/../artifacts/ci/$(basename "$0")${wine:+-wine}")
export XDG_DATA_HOME=$results/data
player_folder=$XDG_DATA_HOME/ScrapPress
launch=("$game")
rm -rf "$results"
mkdir -p "$XDG_DATA_HOME"
trap 'kill $(jobs -p) 2>/dev/null || true' EXIT

fail() {
    echo "FAILED: $1" >&2
    tail -n 30 "$results/output.txt" "$player_folder/game.log" >&2 || true
    exit 1
}

# wait_until SECONDS WHAT COMMAND...
wait_until() {
    local deadline=$((SECONDS + $1)) what=$2
    shift 2
    until "$@"; do
        [ -z "${game_pid:-}" ] || is_running || fail "the game ended while waiting for $what"
        [ $SECONDS -lt $deadline ] || fail "gave up waiting for $what"
        sleep 0.2
    done
}

# use_wine: the game is run by Wine in a prefix of its own, made afresh; the player's folder is then in the local
# application data of the prefix's user.
use_wine() {
    local wine_folder
    wine_folder=$(dirname "$(command -v wine64 || echo /usr/lib/wine/wine64)")
    [ -x "$wine_folder/wine64" ] || fail "Wine is not installed"
    wineserver=$wine_folder/wineserver64
    [ -x "$wineserver" ] || wineserver=$wine_folder/wineserver
    # Wine's own runtime and browser for Windows programs are not needed, and it would offer to download them; its
    # sound driver for ALSA, and its own messages, only fill the output with complaints about what is not here.
    export WINEPREFIX=$results/prefix WINEDEBUG=-all WINEDLLOVERRIDES='mscoree,mshtml,winealsa.drv='
    # Under Wine, the .NET runtime's pages that are writable and executable by turns stop it in a finalizer.
    export DOTNET_EnableWriteXorExecute=0
    # Wine's own processes go first, before the display they are connected to.
    trap '"$wineserver" -k 2>/dev/null || true; kill $(jobs -p) 2>/dev/null || true' EXIT
    launch=("$wine_folder/wine64" "$game")
}

# make_prefix: has Wine make the prefix, on the display, and finds the player's folder in it.
make_prefix() {
    timeout 120 "${launch[0]}" wineboot --init >>"$results/output.txt" 2>&1 || fail "Wine made no prefix"
    timeout 60 "$wineserver" -w || fail "Wine did not finish making its prefix"
    local users=("$WINEPREFIX"/drive_c/users/*/AppData/Local)
    [ ${#users[@]} = 1 ] && [ -d "${users[0]}" ] || fail "the prefix has no single user: ${users[*]}"
    player_folder=${users[0]}/ScrapPress
}

# start_display [SCREEN]: a virtual screen, 1280x1080x24 unless another is given, with a window manager.
start_display() {
    Xvfb -displayfd 3 -screen 0 "${1:-1280x1080x24}" 3>"$results/display" 2>/dev/null &
    wait_until 20 "a display" test -s "$results/display"
    DISPLAY=:$(cat "$results/display")
    export DISPLAY
    openbox --startup "touch $results/managed" >/dev/null 2>&1 &
    wait_until 20 "the window manager" test -e "$results/managed"
}

is_running() { kill -0 "$game_pid" 2>/dev/null; }

find_window() { window=$(xdotool search --onlyvisible --name '^Scrap Press$'); }

start_game() {
    if [ -n "${wine:-}" ]; then make_prefix; fi
    "${launch[@]}" >>"$results/output.txt" 2>&1 &
    game_pid=$!
    wait_until 60 "the window" find_window
}

# screenshot NAME
screenshot() { timeout 20 import -silent -window "$window" "$results/$1.png" || fail "took no screenshot $1"; }

# shows_picture NAME: takes a screenshot, and succeeds unless it is blank or nearly so.
shows_picture() { screenshot "$1" && [ "$(identify -format %k "$results/$1.png")" -ge 500 ]; }

# first_picture_fills: grabs the window as fast as it can until it holds a picture, and fails if that first picture
# leaves a black band along the window's top, as one drawn for another size of window does.
first_picture_fills() {
    local WINDOW X Y WIDTH HEIGHT SCREEN geometry row deadline=$((SECONDS + 30)) grab=$results/first.rgb
    geometry=$(xdotool getwindowgeometry --shell "$window") || fail "the window is gone"
    eval "$geometry"
    row=$((WIDTH * 3))
    # A window that has shown no frame yet is black, its lower half included.
    until import -silent -window "$window" -depth 8 "rgb:$grab" &&
        ! cmp -s -i $((row * HEIGHT / 2)):0 -n $((row * HEIGHT / 2)) "$grab" /dev/zero; do
        [ $SECONDS -lt $deadline ] || fail "gave up waiting for the first picture"
    done
    convert -size "${WIDTH}x$HEIGHT" -depth 8 "rgb:$grab" "$results/first.png"
    ! cmp -s -n $((row * 8)) "$grab" /dev/zero || fail "the first picture leaves a black band along the top"
}

# point_at X Y, in the canvas's 1080 by 1920 units from its top left.
point_at() {
    local WINDOW X Y WIDTH HEIGHT SCREEN geometry
    geometry=$(xdotool getwindowgeometry --shell "$window") || fail "the window is gone"
    eval "$geometry"
    xdotool mousemove --window "$window" $(($1 * WIDTH / 1080)) $(($2 * HEIGHT / 1920))
}

# click X Y
click() { point_at "$1" "$2" && xdotool click 1; }

# quit_game [close]: asks as a terminal would, or with close as the window's close button does, and expects an
# orderly end with nothing thrown on the way.
quit_game() {
    local pid=$game_pid
    is_running || fail "the game ended by itself"
    game_pid=
    if [ "${1:-}" = close ]; then
        wmctrl -i -c "$window"
    else
        kill -TERM "$pid"
    fi
    timeout 20 tail --pid "$pid" -f /dev/null || { kill -KILL "$pid"; fail "the game did not quit"; }
    wait "$pid" || fail "the game ended with code $?"
    [ -s "$player_folder/game.log" ] || fail "the game wrote no log"
    ! grep -A 8 -F '[Exception]' "$player_folder/game.log" || fail "an exception was logged"
}

# expect_refusal TEXT COMMAND...: the command must say TEXT and fail, without crashing.
expect_refusal() {
    local text=$1 said code=0
    shift
    said=$(timeout 30 "$@" 2>&1) || code=$?
    [[ $code -gt 0 && $code -lt 124 && $said == *"$text"* ]] || fail "expected '$text', got code $code and: $said"
}

if [ -n "${wine:-}" ]; then use_wine; fi
